/*
 * Measures the managed bytes allocated on this thread while a level is driven for sixty frames,
 * and demands none. The same walk runs twice over a hand-started level with twenty idle elements:
 * the first fills the pools, the second is measured. Two callbacks around the draw stage add up
 * what drawing allocates, and that sum is taken off the result.
 */
using Orbwright.Game.Tests.Presentation;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests;

public sealed class LevelAllocationTests : FlowTest
{
    /// <summary>
    /// The thread's byte count at the start of the latest draw; the field below sums the
    /// differences since its last reset.
    /// </summary>
    static long drawStart;
    static long drawBytes;

    [Fact]
    public void DrivingALevelAllocatesNothingOnceWarm()
    {
        EventManager.Initialize();
        StartAssetManager(Registry);
        GameSceneKit.CameraRig();
        DressLevel = level =>
        {
            level.levelCameras.gameplay = new SceneObject("Camera", level.cameraPivot).AddComponent<VirtualCamera>();
            level.skylightTarget = new SceneObject("Sun target", level.Transform).Transform;
            for (int i = 0; i < 20; i++)
            {
                var quiet = new SceneObject("Quiet " + i, level.Transform).AddComponent<QuietElement>();
                level.levelElementObjects.Add(quiet.Object);
            }
        };
        var level = LevelTemplate.Instantiate().GetComponent<Level>()!;
        level.Initialize(0, new LevelData(), true);
        var movement = level.Player!.Movement;
        var direction = new Vector3(0.5f, 0, -1);
        // Orders -1 and 1 enclose the draw callbacks that run at 0.
        AddStage(LoopStage.Draw, BeforeDraw, -1);
        AddStage(LoopStage.Draw, AfterDraw, 1);

        // Walks in bursts, back and forth, so that the pivot turns both while the pawn moves and at rest;
        // the first round warms every pool the walk touches.
        void Walk()
        {
            for (int i = 0; i < 60; i++)
            {
                // Frames 0 to 9 walk one way, 10 to 19 rest, 20 to 29 walk back, 30 to 39 rest;
                // then it repeats.
                if (i % 20 < 10)
                {
                    movement.MoveInDirection(i % 40 < 20 ? direction : -direction, 1f, false);
                }

                Step();
            }
        }

        Walk();
        // Drops the warm-up's draw bytes, which are not part of the measured span.
        drawBytes = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before - drawBytes);
    }

    static void BeforeDraw() => drawStart = GC.GetAllocatedBytesForCurrentThread();

    static void AfterDraw() => drawBytes += GC.GetAllocatedBytesForCurrentThread() - drawStart;

    /// <summary>An element whose hooks do nothing, so that only the level's own work is measured.</summary>
    public sealed class QuietElement : Component, ILevelElement
    {
        public bool Initialized { get; private set; }

        public int ExecutionOrder => 0;

        public void Initialize(Level level) => Initialized = true;

        public void OnUpdate(float deltaTime)
        {
        }

        public void OnLateUpdate(float deltaTime)
        {
        }

        public void OnFixedUpdate(float fixedDeltaTime)
        {
        }
    }
}
