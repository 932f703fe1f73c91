using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>
/// One state of a non-player pawn's mind. It decides in the pawn's late frame, steers it through its
/// movement with the pawn's speed ramp, and hands over through <see cref="NPC.SetBehaviour"/>.
/// </summary>
public class PawnBehaviour
{
    public float startTime;
    public NPC npc = null!;
    public Transform npcTransform = null!;
    public NPCBehaviourData npcBehaviourData = null!;

    public virtual void Initialize(NPC npc)
    {
        ArgumentNullException.ThrowIfNull(npc);
        this.npc = npc;
        startTime = Clock.Time;
        npcTransform = npc.Transform;
        npcBehaviourData = npc.PawnData.BehaviourData;
    }

    public virtual void OnLateUpdate(float deltaTime)
    {
    }

    public virtual void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    public virtual void OnDestroy()
    {
    }

    /// <summary>Gone too far from home: only a positive limit counts, widened by the exit range.</summary>
    protected bool BeyondHomeLimit()
    {
        float max = npcBehaviourData.homeDistanceMaxSqr;
        return max > 0f && npc.HomeDistanceSqr > max + npcBehaviourData.exitRangeSqr;
    }

    /// <summary>Squared distance to a point in the pawn's own horizontal plane; height along its up is ignored.</summary>
    protected float FlatDistanceSqr(Vector3 point)
    {
        var local = npcTransform.InverseTransformPoint(point);
        local.Y = 0f;
        return local.LengthSquared();
    }

    protected void Accelerate(float deltaTime) => npc.MoveSpeed += npcBehaviourData.moveAcceleration * deltaTime;

    protected void Stop() => npc.MoveSpeed = 0f;

    protected void MoveTo(Vector3 point) => npc.movement.MoveToPoint(point, Maths.Clamp01(npc.MoveSpeed), false);

    /// <summary>Sends the pawn idle when a target dies, if the pawn is still there.</summary>
    protected void IdleOnDeath(Pawn target) => target.OnDeathEvent.AddListener(_ =>
    {
        if (npc.Exists())
        {
            npc.SetBehaviour(new IdleBehaviour());
        }
    });
}
