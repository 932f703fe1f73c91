namespace Orbwright.Game;

/// <summary>
/// Something the level drives: it is initialised once and then stepped each frame, late frame and
/// physics step. Once initialised, an element tells its level when its component is enabled or disabled
/// (<see cref="Level.ToggleLevelElement"/>).
/// </summary>
public interface ILevelElement
{
    bool Initialized { get; }

    /// <summary>Sort key of initialisation: 1 for pawns, which come after everything else, 0 otherwise.</summary>
    int ExecutionOrder { get; }

    SceneObject Object { get; }

    void Initialize(Level level);

    void OnUpdate(float deltaTime);

    void OnLateUpdate(float deltaTime);

    void OnFixedUpdate(float fixedDeltaTime);
}
