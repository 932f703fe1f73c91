using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>
/// Stays on a target within reach and closes in; the striking itself is the actions component's. A
/// distractable pawn turns on a third gang's pawn that stands between, but keeps walking to the first.
/// </summary>
public class AttackBehaviour : PawnBehaviour
{
    private const int MaxHits = 16;

    private static readonly RayHit[] Hits = new RayHit[MaxHits];

    public Pawn targetPawn;
    public Transform targetTransform;

    /// <summary>The pawn whose death sends this one idle; a distraction taken later has no such listener.</summary>
    private readonly Pawn listenedPawn;

    public AttackBehaviour(Pawn target)
    {
        ArgumentNullException.ThrowIfNull(target);
        targetPawn = target;
        listenedPawn = target;
        targetTransform = target.Transform;
        IdleOnDeath(target);
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (!npc.Alive || !targetPawn.Exists())
        {
            return;
        }

        if (!targetPawn.Alive)
        {
            // Nothing else would ever wake the pawn from a distraction that died.
            if (targetPawn != listenedPawn)
            {
                npc.SetBehaviour(new IdleBehaviour());
            }

            return;
        }

        if (BeyondHomeLimit() || !targetTransform.Exists())
        {
            npc.SetBehaviour(new IdleBehaviour());
            return;
        }

        var p = targetTransform.Position;
        if (FlatDistanceSqr(p) > npcBehaviourData.attackRangeSqr + npcBehaviourData.exitRangeSqr)
        {
            npc.SetBehaviour(new ApproachBehaviour(targetPawn));
            return;
        }

        if (TargetStraightAhead())
        {
            Stop();
            return;
        }

        if (!npcBehaviourData.moveWhileAttacking && npc.actions.CurrentAction == PawnAction.UsingTool)
        {
            Stop();
        }
        else
        {
            Accelerate(deltaTime);
            MoveTo(p);
        }
    }

    /// <summary>Looks along the pawn's facing for the target; a distractable pawn takes up a third gang's pawn met first.</summary>
    private bool TargetStraightAhead()
    {
        if (npc.Skin is not { } skin)
        {
            return false;
        }

        var mask = AssetManager.GameDefinitions?.layers.pawn ?? LayerMask.Nothing;
        int count = Physics.RaycastNonAlloc(npcTransform.Position, skin.CenterPoint.Forward, Hits, npcBehaviourData.attackRange, mask.Value);
        bool ahead = false;
        for (int i = 0; i < count; i++)
        {
            var hit = Hits[i].Collider;
            if (hit == null || hit == npc.collider || hit.Object.GetComponent<Pawn>() is not { } pawn)
            {
                continue;
            }

            if (pawn == targetPawn)
            {
                ahead = true;
                break;
            }

            if (npcBehaviourData.distractable && pawn.Gang != targetPawn.Gang && pawn.Gang != npc.Gang)
            {
                targetPawn = pawn;
            }
        }

        Array.Clear(Hits, 0, count);
        return ahead;
    }
}
