using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>A character on the planet: the player or a non-player pawn, driven by its level.</summary>
public abstract class Pawn : Component, ILevelElement
{
    public PawnData pawnData = new();
    public PawnMovement? movement;

    public Gang Gang => pawnData.gang;

    public bool Initialized { get; private set; }

    public int ExecutionOrder => 1;

    public Level? Level { get; private set; }

    /// <summary>Stores the definition; nothing else.</summary>
    public virtual void SetData(PawnData data) => pawnData = data;

    public virtual void Initialize(Level level)
    {
        Level = level;
        Initialized = true;
        level.AddActivePawn(this);
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }

    public virtual void OnLateUpdate(float deltaTime)
    {
    }

    public virtual void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    protected override void OnEnabled()
    {
        if (Initialized)
        {
            Level?.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            Level?.ToggleLevelElement(this, false);
            Level?.RemoveActivePawn(this);
        }
    }
}
