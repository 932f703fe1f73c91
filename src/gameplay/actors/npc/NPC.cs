using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>
/// A pawn not steered by the player: an enemy or a friend. It runs one behaviour at a time, stops its
/// physics while far from the player, and pays its loot when the player's side kills it.
/// </summary>
public partial class NPC : Pawn
{
    /// <summary>Beyond this squared distance from the player the pawn's physics stand still.</summary>
    public const float PAWN_TOGGLE_SQR_DIST = 300f;

    /// <summary>The type name of the behaviour in place; the level's pawn queries compare it.</summary>
    public string currentBehaviourName = "";
    public bool showInteractionRange;
    public bool showVisibilityRange;
    public bool showAttackRange;
    public bool showHomeRange;
    public bool showHomeDistanceMax;
    public NPCActions npcActions = null!;
    public NPCMovement npcMovement = null!;
    public NPCInventory npcInventory = null!;
    public PawnBehaviour? currentBehaviour;

    private static readonly NPCData Fallback = new();

    /// <summary>The definition seen as a non-player one.</summary>
    public new NPCData PawnData => pawnData as NPCData ?? Fallback;

    /// <summary>The speed ramp of the moving behaviours; the movement takes it clamped to 0..1.</summary>
    public float MoveSpeed { get; set; }

    /// <summary>Squared distance from home (where the movement was last given its spawn point) to the body.</summary>
    public float HomeDistanceSqr => Vector3.DistanceSquared(movement.SpawnPosition, rigidbody.Position);

    /// <summary>The locked behaviour is in place: the pawn is out of play until its spawner lets it go.</summary>
    public bool Locked => currentBehaviourName == nameof(LockedBehaviour);

    public PawnBehaviour? CurrentBehaviour => currentBehaviour;

    public override void SetData(PawnData data)
    {
        // Anything but a non-player definition is a mistake of the content. The ranges are squared again
        // here, so that a definition whose ranges were set without updating their squares still sees.
        var npcData = (NPCData)data;
        npcData.behaviourData.UpdateSquaredRanges();
        base.SetData(npcData);
    }

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        npcActions = (NPCActions)actions;
        npcMovement = (NPCMovement)movement;
        npcInventory = (NPCInventory)inventory;
        MoveSpeed = 0f;
        SetBehaviour(new IdleBehaviour());
    }

    /// <summary>
    /// Puts a behaviour in place and lets it decide at once. A behaviour may hand over again from that first
    /// decision; the name recorded is that of the behaviour finally in place.
    /// </summary>
    public void SetBehaviour(PawnBehaviour? behaviour)
    {
        if (behaviour == null)
        {
            return;
        }

        currentBehaviour?.OnDestroy();
        currentBehaviour = behaviour;
        behaviour.Initialize(this);
        currentBehaviour.OnLateUpdate(Clock.DeltaTime);
        currentBehaviourName = currentBehaviour.GetType().Name;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (!SkinSet || !Alive)
        {
            return;
        }

        base.OnUpdate(deltaTime);
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (!SkinSet || !Alive)
        {
            return;
        }

        base.OnLateUpdate(deltaTime);
        currentBehaviour?.OnLateUpdate(deltaTime);
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!SkinSet || !Alive || Skin is not { } skin)
        {
            return;
        }

        if (Vector3.DistanceSquared(Level.PlayerPosition, skin.Transform.Position) > PAWN_TOGGLE_SQR_DIST)
        {
            Invisible = true;
            rigidbody.IsKinematic = true;
            return;
        }

        Invisible = false;
        rigidbody.IsKinematic = false;
        base.OnFixedUpdate(fixedDeltaTime);
        currentBehaviour?.OnFixedUpdate(fixedDeltaTime);
    }

    public override void Death(AttackType attackType, Pawn? killer)
    {
        if (killer != null && killer.pawnData.gang == Gang.Player && killer.Alive && PawnData.LootDrops.Enabled)
        {
            PayLoot(killer);
        }

        base.Death(attackType, killer);
    }

    public override void ForceSetup()
    {
        npcActions = Object.GetComponentInChildren<NPCActions>(true)!;
        npcMovement = Object.GetComponentInChildren<NPCMovement>(true)!;
        npcInventory = Object.GetComponentInChildren<NPCInventory>(true)!;
        base.ForceSetup();
    }
}
