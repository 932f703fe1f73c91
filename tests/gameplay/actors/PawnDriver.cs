using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>Drives one pawn from the engine's frame, late frame and physics step, as its level would.</summary>
public sealed class PawnDriver : Component
{
    public Pawn? pawn;

    /// <summary>Asked of the pawn's movement every frame while not zero, in its local frame.</summary>
    public Vector3 input;

    protected override void OnFrame()
    {
        if (pawn == null)
        {
            return;
        }

        if (input != Vector3.Zero && pawn.Alive)
        {
            pawn.Movement.MoveInDirection(input, 1f, false);
        }

        pawn.OnUpdate(Clock.DeltaTime);
    }

    protected override void OnLateFrame() => pawn?.OnLateUpdate(Clock.DeltaTime);

    protected override void OnFixedStep() => pawn?.OnFixedUpdate(Clock.DeltaTime);
}
