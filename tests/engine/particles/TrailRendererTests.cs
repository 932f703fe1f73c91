/*
 * Checks when a trail lays points, when they expire and when the ribbon is wiped. Sweep moves the
 * object 0.5 units before each Step, well over the 0.1 minimum distance, so every emitting frame
 * adds one point. Points live 0.5 s, ten frames, so the sweeps are kept short enough that none
 * expires before it is counted.
 */
namespace Orbwright.Engine.Tests;

public sealed class TrailRendererTests : EngineTest
{
    public TrailRendererTests() => FrameSeconds = 0.05;

    private static TrailRenderer Blade()
    {
        var trail = new SceneObject("blade").AddComponent<TrailRenderer>();
        trail.Time = 0.5f;
        trail.MinVertexDistance = 0.1f;
        return trail;
    }

    private void Sweep(TrailRenderer trail, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            trail.Transform.Position += new Vector3(0.5f, 0f, 0f);
            Step();
        }
    }

    [Fact]
    public void A_moving_emitter_lays_points_only_as_far_as_it_moves()
    {
        var trail = Blade();
        Step(5);
        Assert.Equal(1, trail.PointCount);
        Sweep(trail, 4);
        Assert.Equal(5, trail.PointCount);
        // The head pair, where the ribbon is as wide as its width.
        var vertices = trail.Object.GetComponent<MeshRenderer>()!.Mesh!.Vertices;
        // Each cross-section has two vertices and each point accounts for Smoothing of them, so
        // the pair after all of these is the head.
        var head = trail.PointCount * trail.Smoothing * 2;
        Assert.Equal(0.3f, Vector3.Distance(vertices[head], vertices[head + 1]), 3);
    }

    [Fact]
    public void Without_emitting_the_ribbon_gets_no_points_and_fades_away()
    {
        var trail = Blade();
        Sweep(trail, 6);
        trail.Emitting = false;
        Sweep(trail, 3);
        Assert.Equal(6, trail.PointCount);
        // Ten frames last the full 0.5 s lifetime, so even the newest point is gone.
        Step(10);
        Assert.Equal(0, trail.PointCount);
        Assert.False(trail.Object.GetComponent<MeshRenderer>()!.Enabled);

        // Only the three new points count: nothing joins them to the old ribbon.
        trail.Emitting = true;
        Sweep(trail, 3);
        Assert.Equal(3, trail.PointCount);
    }

    [Fact]
    public void Deactivation_wipes_the_ribbon_so_a_reused_blade_does_not_streak()
    {
        var trail = Blade();
        Sweep(trail, 6);
        trail.Object.SetActive(false);
        // Any of the six old points left over would stretch the ribbon from about X = 3 to -50.
        trail.Transform.Position = new Vector3(-50f, 0f, 0f);
        trail.Object.SetActive(true);
        Step();
        Assert.Equal(1, trail.PointCount);
    }
}
