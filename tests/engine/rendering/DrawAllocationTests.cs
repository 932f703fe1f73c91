/*
 * Measures that building a frame's draw list allocates no managed memory once its buffers have
 * grown. The scene mixes a light with shadows, batched and loose renderers, a property block, a
 * line and overlay submissions, so these paths all run in the measured loop.
 */
namespace Orbwright.Engine.Tests.Rendering;

public sealed class DrawAllocationTests : EngineTest
{
    [Fact]
    public void Building_the_draw_list_allocates_nothing_once_warm()
    {
        var lit = new Material(ShaderNames.Lit);
        var ui = new Material(ShaderNames.UiImage);
        Scenery.Camera(new Vector3(0, 10, -30), Vector3.Zero);
        var sun = new SceneObject("sun");
        sun.Transform.LookAt(new Vector3(0.4f, -1, 0.5f), Vector3.UnitY);
        sun.AddComponent<Light>();
        var tree = Scenery.Cube("tree");
        var root = new SceneObject("level");
        for (int i = 0; i < 40; i++)
            Scenery.Place(tree, lit, new Vector3(i % 8 * 2 - 8, 0, i / 8 * 2), i % 2 == 0 ? root.Transform : null);
        StaticBatching.Combine(root);
        var tinted = Scenery.Place(tree, lit, new Vector3(0, 3, 0));
        var block = new PropertyBlock();
        block.SetColor(ShaderProperty.Color, new Color(1, 0, 0, 1));
        tinted.SetPropertyBlock(block);
        var line = new SceneObject("line").AddComponent<LineRenderer>();
        line.SetPositions([Vector3.Zero, Vector3.One]);
        var quad = Scenery.Cube("panel");

        // Warm-up frames let lists and caches reach their size, so one-time allocations fall
        // before the first reading.
        for (int i = 0; i < 5; i++)
        {
            Overlay.Submit(quad, ui, Matrix4x4.Identity, 0, null);
            Step();
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            Overlay.Submit(quad, ui, Matrix4x4.Identity, 0, null);
            // The engine is stepped directly, which keeps anything the Step helper allocates out
            // of the count.
            Orbwright.Engine.Engine.Step(1 / 60.0);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // With no casters the shadow path would have had nothing to gather, and the zero below
        // would say little about it.
        Assert.NotEmpty(DrawList.Current.Shadow.Casters);
        Assert.Equal(0, allocated);
    }
}
