using Orbwright.Presentation;

namespace Orbwright.Game.Tests;

public sealed class LevelAllocationTests : FlowTest
{
    static long drawStart;
    static long drawBytes;

    [Fact]
    public void DrivingALevelAllocatesNothingOnceWarm()
    {
        EventManager.Initialize();
        StartAssetManager(Registry);
        new SceneObject("Cameras").AddComponent<CameraManager>();
        DressLevel = level =>
        {
            level.levelCameras.cameras[GameState.Gameplay] = new SceneObject("Camera", level.cameraPivot).AddComponent<VirtualCamera>();
            level.skylightTarget = new SceneObject("Sun target", level.Transform).Transform;
            for (int i = 0; i < 20; i++)
            {
                var quiet = new SceneObject("Quiet " + i, level.Transform).AddComponent<QuietElement>();
                level.levelElementObjects.Add(quiet.Object);
            }
        };
        var level = LevelTemplate.Instantiate().GetComponent<Level>()!;
        level.Initialize(0, new LevelData(), true);
        var movement = level.Player!.movement!;
        movement.InputDirection = new Vector3(0.5f, 0, -1);
        AddStage(LoopStage.Draw, BeforeDraw, -1);
        AddStage(LoopStage.Draw, AfterDraw, 1);
        Step(30);
        drawBytes = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
        {
            movement.MoveVelocity = i % 20 < 10 ? Vector3.UnitX : Vector3.Zero;
            Step();
        }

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
