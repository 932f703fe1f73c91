using Orbwright.World;

namespace Orbwright.Game;

/// <summary>Something the level drives: it is initialised once and then stepped each frame, late frame and physics step.</summary>
public interface ILevelElement
{
    bool Initialized { get; }

    /// <summary>Sort key of initialisation: pawns come after everything else.</summary>
    int ExecutionOrder { get; }

    SceneObject Object { get; }

    void Initialize(Level level);

    void OnUpdate(float deltaTime);

    void OnLateUpdate(float deltaTime);

    void OnFixedUpdate(float fixedDeltaTime);
}
