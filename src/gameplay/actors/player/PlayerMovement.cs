/*
 * SetMovementType sets a deadline when swimming starts and clears it on any other type; OnUpdate
 * compares it with the clock and toggles the level's shark.
 */
using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>The player's movement, with the shark timer: swimming longer than the level allows brings the shark.</summary>
public class PlayerMovement : PawnMovement
{
    public bool sharkActive;
    public float sharkActivationTime;

    public override void SetMovementType(MovementType type, bool force)
    {
        // Repeated unforced calls must stop here, or each would push the deadline back.
        if (type == movementType && !force)
        {
            return;
        }

        // Swimming from time 40 with a delay of 10 gives 50; zero means no deadline.
        sharkActivationTime = type == MovementType.Swimming ? Clock.Time + Pawn.Level.SharkActivationDelay : 0f;
        base.SetMovementType(type, force);
    }

    public override void OnUpdate(float deltaTime)
    {
        var level = Pawn.Level;
        if (!level.SharkEnabled || DebugPanel.godModeEnabled)
        {
            return;
        }

        if (sharkActive && sharkActivationTime == 0f)
        {
            sharkActive = false;
            level.Shark?.Toggle(false, true, false);
        }

        if (!sharkActive && sharkActivationTime > 0f && Clock.Time > sharkActivationTime)
        {
            sharkActive = true;
            level.Shark?.Toggle(true, true, false);
        }
    }
}
