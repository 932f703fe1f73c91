using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>Stands at home, notices the nearest enemy in sight, and after a pause walks back home.</summary>
public class IdleBehaviour : PawnBehaviour
{
    public override void OnLateUpdate(float deltaTime)
    {
        if (GameManager.I is not { currentGameState: GameState.Gameplay })
        {
            return;
        }

        if (npc.Level.GetNearestEnemy(npc) is { } enemy && ApproachAllowed())
        {
            npc.SetBehaviour(new ApproachBehaviour(enemy));
            return;
        }

        if (Clock.Time > startTime + npcBehaviourData.homeReturnDelay && npc.HomeDistanceSqr > npcBehaviourData.homeRangeSqr)
        {
            Accelerate(deltaTime);
            MoveTo(npc.movement.SpawnPosition);
        }
        else
        {
            Stop();
        }
    }

    /// <summary>Without a home limit a chase may always start; with one, only from within it.</summary>
    private bool ApproachAllowed()
    {
        float max = npcBehaviourData.homeDistanceMaxSqr;
        return max <= 0f || npc.HomeDistanceSqr <= max;
    }
}
