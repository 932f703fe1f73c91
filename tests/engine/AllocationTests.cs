/*
 * Measures the managed memory that 60 frames allocate on this thread while 50 object pairs move
 * and 50 endless sequences run, and expects none. Thirty frames run before the first reading, so
 * memory taken once at the start is not counted.
 */
using System.Collections;

namespace Orbwright.Engine.Tests;

public sealed class AllocationTests : EngineTest
{
    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Clock.FixedDeltaTime = 0.01f;
        for (var i = 0; i < 50; i++)
        {
            var o = new SceneObject("busy");
            o.AddComponent<Busy>();
            var host = o.AddComponent<Host>();
            host.Run(Forever());
            var child = new SceneObject("child", o.Transform);
            child.AddComponent<Busy>();
        }

        Engine.AddStage(LoopStage.Draw, Stage);
        try
        {
            Step(30);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(60);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        finally
        {
            // Removed even when the assertion fails, so the stage does not stay behind in the
            // engine.
            Engine.RemoveStage(LoopStage.Draw, Stage);
        }
    }

    /// <summary>
    /// Shared by the sequences, since a new wait on each turn would itself be counted as an
    /// allocation.
    /// </summary>
    private static readonly WaitSeconds Tenth = new(0.1f);

    private static void Stage()
    {
    }

    private static IEnumerator Forever()
    {
        while (true)
        {
            yield return null;
            yield return Tenth;
            yield return Wait.FixedStep;
            yield return Wait.EndOfFrame;
        }
    }

    private sealed class Busy : Component
    {
        protected override void OnFrame() => Transform.LocalPosition += Vector3.UnitX * Clock.DeltaTime;

        /// <summary>
        /// Reads the world position after OnFrame has changed the local one, so working it out is
        /// measured too.
        /// </summary>
        protected override void OnLateFrame() => _ = Transform.Position;

        protected override void OnFixedStep() => Transform.LocalRotation *= Rotations.AngleAxis(1f, Vector3.UnitY);
    }
}
