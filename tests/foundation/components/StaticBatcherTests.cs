/*
 * Pins the moment at which a StaticBatcher merges the renderers under its root, for the different
 * batchOn modes. Prop creates a child renderer with the shared material, and Batcher adds the
 * component to a deactivated root. Each test then activates the root and reads IsBatched, so the
 * timing of activation is what is being tested.
 */
namespace Orbwright.Foundation.Tests;

public class StaticBatcherTests : EngineTest
{
    private readonly Material material = new("Lit");
    private readonly SceneObject root = new("Props");

    private MeshRenderer Prop()
    {
        var mesh = new Mesh("Cube") { Vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };
        var renderer = new SceneObject("Prop", root.Transform).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return renderer;
    }

    private StaticBatcher Batcher(BatchOnType mode)
    {
        // The root must be inactive before the component is added; otherwise the batcher could
        // wake up before batchOn is set.
        root.SetActive(false);
        var batcher = root.AddComponent<StaticBatcher>();
        batcher.batchOn = mode;
        return batcher;
    }

    [Fact]
    public void OnEnabledMergesEveryTimeTheObjectIsEnabled()
    {
        var first = Prop();
        Batcher(BatchOnType.OnEnabled);
        root.SetActive(true);
        Assert.True(first.IsBatched);

        root.SetActive(false);
        // Added while the root is off, so it stays unmerged until the next enable, which shows
        // that the merge is repeated.
        var second = Prop();
        Assert.False(second.IsBatched);
        root.SetActive(true);
        Assert.True(second.IsBatched);
    }

    [Fact]
    public void ManualMergesOnlyWhenAsked()
    {
        var prop = Prop();
        var batcher = Batcher(BatchOnType.Manual);
        root.SetActive(true);
        Step(2);
        Assert.False(prop.IsBatched);
        batcher.Batch();
        Assert.True(prop.IsBatched);
    }

    [Fact]
    public void OnStartWaitsForTheFirstFrame()
    {
        var prop = Prop();
        Batcher(BatchOnType.OnStart);
        root.SetActive(true);
        // Activation alone does not merge in this mode; the first frame does.
        Assert.False(prop.IsBatched);
        Step();
        Assert.True(prop.IsBatched);
    }

    [Fact]
    public void AnotherRootCanBeNamed()
    {
        var elsewhere = new SceneObject("Elsewhere");
        var prop = Prop();
        // The prop leaves the batcher's own object, so a merge can only come from batchRoot, which
        // is set before activation.
        prop.Transform.SetParent(elsewhere.Transform);
        var batcher = Batcher(BatchOnType.OnCreated);
        batcher.batchRoot = elsewhere;
        root.SetActive(true);
        Assert.True(prop.IsBatched);
    }
}
