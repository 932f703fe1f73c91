/*
 * Steers a pawn each late update in one of two modes, set by the constructor and told apart by
 * hasTargetPawn. NPC.SetBehaviour calls Initialize, which plans the first route, and then
 * OnLateUpdate at once. A chase heads for the pawn's live position; otherwise FollowPath uses up
 * route nodes, Advance steps to the next target and PlanRoute plans again from where the body
 * stands. Either mode ends by handing the pawn another behaviour.
 */
namespace Orbwright.Actors;

/// <summary>
/// Walks to a pawn, straight at it, until it is within attack range; or walks a chain of path targets,
/// each along a route planned once over the level's path graph, and at the last one makes it home.
/// </summary>
public class ApproachBehaviour : PawnBehaviour
{
    public Vector3 targetPosition;
    public bool hasTargetPawn;
    public Pawn? targetPawn;
    public Transform? targetTransform;
    public Action? destinationReachedCallback;
    public Transform?[]? targetPath;
    public int targetPathPointIndex;
    public Vector3[]? path;
    public bool pathFound;
    public int pathPointIndex;

    public ApproachBehaviour(Pawn target)
    {
        ArgumentNullException.ThrowIfNull(target);
        targetPawn = target;
        hasTargetPawn = true;
        targetTransform = target.Transform;
        targetPosition = target.Transform.Position;
        IdleOnDeath(target);
    }

    public ApproachBehaviour(Transform?[] path, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(path);
        targetPath = path;
        // An empty array leaves no target, so the first OnLateUpdate goes idle without calling the
        // callback or moving home.
        targetTransform = path.Length > 0 ? path[0] : null;
        targetPosition = targetTransform.Exists() ? targetTransform.Position : default;
        destinationReachedCallback = callback;
    }

    public ApproachBehaviour(Transform target, Action? callback)
        : this([target], callback)
    {
    }

    public override void Initialize(NPC npc)
    {
        base.Initialize(npc);
        if (!hasTargetPawn)
        {
            PlanRoute(targetTransform);
        }
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (!targetTransform.Exists() || BeyondHomeLimit())
        {
            npc.SetBehaviour(new IdleBehaviour());
            return;
        }

        float d = FlatDistanceSqr(targetTransform.Position);
        if (!hasTargetPawn)
        {
            FollowPath(d, deltaTime);
            return;
        }

        var target = targetPawn!;
        if (!target.Alive)
        {
            return;
        }

        // The limit adds squares, not distances: squared ranges of 100 and 4 give 104, so the
        // chase ends beyond about 10.2 units.
        if (d > npcBehaviourData.visibilityRangeSqr + npcBehaviourData.exitRangeSqr)
        {
            npc.SetBehaviour(new IdleBehaviour());
        }
        else if (d <= npcBehaviourData.attackRangeSqr)
        {
            npc.SetBehaviour(new AttackBehaviour(target));
        }
        else if (!npcBehaviourData.moveWhileAttacking && npc.actions.CurrentAction == PawnAction.UsingTool)
        {
            Stop();
        }
        else
        {
            Accelerate(deltaTime);
            MoveTo(target.Transform.Position);
        }
    }

    private void FollowPath(float d, float deltaTime)
    {
        float reached = npcBehaviourData.nodeReachedRangeSqr;
        // Nearness to the target itself ends the leg, even with route nodes left over.
        if (d <= reached)
        {
            Advance();
            return;
        }

        Accelerate(deltaTime);
        // Only a planned route has nodes to step through; a straight walk keeps its one
        // targetPosition.
        if (pathFound && FlatDistanceSqr(targetPosition) < reached)
        {
            pathPointIndex++;
            if (pathPointIndex < path!.Length)
            {
                targetPosition = path[pathPointIndex];
            }
            else
            {
                // With three nodes the index runs 0, 1, 2, 3; at 3 the leg counts as finished,
                // however far the target lies from the last node.
                Advance();
            }
        }

        MoveTo(targetPosition);
    }

    /// <summary>Plans the route to one path target; without a graph or a route the pawn heads straight for it.</summary>
    private void PlanRoute(Transform? target)
    {
        targetTransform = target;
        pathPointIndex = 0;
        path = null;
        if (!target.Exists())
        {
            pathFound = false;
            return;
        }

        var graph = npc.Level.Pathfinding;
        if (graph != null && graph.PathNodes.Length > 0)
        {
            path = graph.FindPath(npc.rigidbody.Position, target.Position);
        }

        pathFound = path is { Length: > 0 };
        targetPosition = pathFound ? path![0] : target.Position;
    }

    /// <summary>On to the next path target, or, past the last, home is moved there and the pawn rests.</summary>
    private void Advance()
    {
        targetPathPointIndex++;
        if (targetPath != null && targetPathPointIndex < targetPath.Length)
        {
            PlanRoute(targetPath[targetPathPointIndex]);
            return;
        }

        // The callback runs before the pawn is sent idle, so a behaviour it sets would be replaced
        // below.
        destinationReachedCallback?.Invoke();
        if (targetTransform.Exists())
        {
            // IdleBehaviour walks back to the spawn point, so home must move first or the pawn
            // would return to its old one.
            npc.movement.SetSpawnPoint(targetTransform);
        }

        npc.SetBehaviour(new IdleBehaviour());
    }
}
