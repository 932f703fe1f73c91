/*
 * Runs the fight as a loop between OnUpdate and one coroutine. OnUpdate turns the head and, once
 * attackAvailable is set and its time has passed, calls Attack, which clears the flag and starts
 * StraightAttack; that drives the legs, waits until none reports Attacking, and sets the flag
 * again. Legs report back through Damage, which looks for a leg still alive, and through
 * Deactivate when a pawn they struck is dead. Initialize must come before Activate, because it
 * gives each leg its owner and its health.
 */
using System.Collections;
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// The sea boss: a head that rises from poisoned water and keeps turning toward the player, and legs
/// around it that slam marked tiles together and are carried on by a fraction of a turn between attacks.
/// The level content starts the fight through <see cref="Activate"/>; a leg that kills the player switches
/// it off again, so the player must come back. Cutting the last leg kills it and clears the water.
/// </summary>
public partial class Kraken : Component, ILevelElement
{
    const float ColorBlendDuration = 0.2f;
    const string EmergeSoundEvent = "EmergeSound";
    const string ShakeEvent = "Shake";

    public KrakenData krakenData = new();
    public CameraShakeImpactData? shakeData;
    public Transform krakenHead = null!;
    public Collider headCollider = null!;
    public float headSpeed = 5f;
    public Animator headAnimator = null!;
    public AnimatorEventHandler headAnimatorEventHandler = null!;
    public Transform krakenLegPivot = null!;
    public KrakenLeg[] krakenLegs = [];
    public TargetTile[] targetTiles = [];
    public Color poisonWaterColorSafe = Color.White;
    public Color poisonWaterColorDangerous = Color.White;
    public ParticleSystem? poisonEffect;
    public GroundTile[] poisonTiles = [];
    public EventList onActivate = new();
    public EventList onDeactivate = new();
    public EventList onDeath = new();
    public Level? level;
    public Pawn? player;
    public Vector3 normal = Vector3.UnitY;
    public bool attackAvailable;
    public float attackAvailableTime;
    public Sequence? attackingRoutine;
    public PropertyBlock? poisonPropertyBlock;

    public bool Initialized { get; private set; }

    public bool Activated { get; private set; }

    /// <summary>
    /// Goes false in Damage and is not set back by Deactivate, which restores the legs only.
    /// </summary>
    public bool Alive { get; private set; } = true;

    public int ExecutionOrder => 0;

    public KrakenData KrakenData => krakenData;

    public void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        this.level = level;
        player = level.Player;
        // Read once at the head's place on the planet; OnUpdate uses it as the up direction when
        // the head looks at the player.
        normal = level.Planet.GetNormal(krakenHead.Position);
        foreach (var leg in krakenLegs)
        {
            leg.Initialize(this);
        }

        // The water is poisoned from the first frame, before the fight ever starts.
        poisonPropertyBlock = new PropertyBlock();
        // Written at once so that the blend TogglePoison starts next reads this colour as its
        // beginning and fades from it to itself, with no flash of another colour.
        SetPoisonWaterColor(poisonWaterColorDangerous);
        TogglePoison(true);
        headCollider.Enabled = false;
        headAnimatorEventHandler.AddCustomEvent(EmergeSoundEvent, () => SoundManager.I?.KrakenEmerge(Object));
        headAnimatorEventHandler.AddCustomEvent(ShakeEvent, Shake);
        Initialized = true;
    }

    /// <summary>Starts the fight; its first attack comes after the activation delay.</summary>
    public void Activate()
    {
        if (Activated)
        {
            return;
        }

        attackAvailable = true;
        // Holds back the first attack only: activated at time 100 with a delay of 3, it comes on
        // the first update after 103. From then on this time lies in the past and attackAvailable
        // alone decides.
        attackAvailableTime = Clock.Time + krakenData.ActivationDelay;
        foreach (var leg in krakenLegs)
        {
            leg.Activate();
        }

        headCollider.Enabled = true;
        headAnimator.SetBool(AnimHash.ACTIVE, true);
        onActivate.Invoke();
        Activated = true;
    }

    /// <summary>Ends the fight without killing the kraken: the legs grow whole again, the poison stays.</summary>
    public void Deactivate()
    {
        if (!Activated)
        {
            return;
        }

        attackAvailable = false;
        // Stopped before the legs are reset; a routine left running could start them slamming
        // again and set attackAvailable after the fight has ended. The pivot stays where the turn
        // broke off, and the next attack turns on from there.
        CoroutineExt.Stop(ref attackingRoutine, this);
        foreach (var leg in krakenLegs)
        {
            leg.Deactivate(false);
        }

        headCollider.Enabled = false;
        headAnimator.SetBool(AnimHash.ACTIVE, false);
        onDeactivate.Invoke();
        Activated = false;
    }

    /// <summary>A leg lost health: the head flinches while any leg stands, and the kraken dies with the last.</summary>
    public void Damage()
    {
        // The leg marks itself dead before it calls here, so a blow that cuts the last one finds
        // no living leg and falls through to the death.
        foreach (var leg in krakenLegs)
        {
            if (leg.Alive)
            {
                headAnimator.SetTrigger(AnimHash.HIT);
                return;
            }
        }

        Alive = false;
        Death();
    }

    public void Attack()
    {
        // Cleared first, or OnUpdate would restart the routine on the next frame and the attack
        // would never get past its opening.
        attackAvailable = false;
        CoroutineExt.Restart(ref attackingRoutine, this, StraightAttack());
    }

    /// <summary>
    /// A leg's flag drops when its clip finishes, when it is cut or when it is deactivated, so
    /// losing a leg in mid-slam does not hold up the attack.
    /// </summary>
    public bool LegsAttacking()
    {
        foreach (var leg in krakenLegs)
        {
            if (leg.Attacking)
            {
                return true;
            }
        }

        return false;
    }

    public bool AttackAvailable() => attackAvailable && Clock.Time > attackAvailableTime;

    /// <summary>The <paramref name="count"/> target tiles nearest the point, nearest first; equal distances keep their order.</summary>
    public TargetTile[] GetClosestTargetTiles(Vector3 worldPoint, int count)
    {
        // Sorts a copy, so the order set in content stays as it is. The count must not exceed the
        // number of target tiles, or the last copy throws.
        var ordered = new TargetTile[targetTiles.Length];
        Array.Copy(targetTiles, ordered, targetTiles.Length);
        var keys = new float[ordered.Length];
        for (var i = 0; i < ordered.Length; i++)
        {
            keys[i] = Vector3.DistanceSquared(ordered[i].GroundTile.Transform.Position, worldPoint);
        }

        // Insertion sort is stable, so ties keep the order of the array.
        for (var i = 1; i < ordered.Length; i++)
        {
            var key = keys[i];
            var tile = ordered[i];
            var j = i - 1;
            // The strict comparison keeps ties in order: with keys 9, 4, 4 the first 4 moves ahead
            // of the 9, and the second stops behind the first.
            while (j >= 0 && keys[j] > key)
            {
                keys[j + 1] = keys[j];
                ordered[j + 1] = ordered[j];
                j--;
            }

            keys[j + 1] = key;
            ordered[j + 1] = tile;
        }

        var result = new TargetTile[count];
        Array.Copy(ordered, result, count);
        return result;
    }

    public void TogglePoison(bool enable)
    {
        if (poisonEffect != null)
        {
            if (enable)
            {
                poisonEffect.Play();
            }
            else
            {
                poisonEffect.Stop();
            }
        }

        // The colour fades over ColorBlendDuration, while the biome of the tiles below changes at
        // once.
        StartSequence(BlendPoisonColor(enable ? poisonWaterColorDangerous : poisonWaterColorSafe));
        var biome = enable ? BiomeType.PoisonWater : BiomeType.TropicalWater;
        foreach (var tile in poisonTiles)
        {
            tile.SetBiome(biome, false, false);
        }
    }

    public void SetPoisonWaterColor(Color color)
    {
        poisonPropertyBlock ??= new PropertyBlock();
        foreach (var tile in poisonTiles)
        {
            if (tile.SurfaceMeshRenderer is not { } renderer)
            {
                continue;
            }

            var slots = renderer.SharedMaterials.Length;
            for (var slot = 0; slot < slots; slot++)
            {
                // Reads the slot's present values into the shared block first, so that writing it
                // back changes the colour and keeps the slot's other properties.
                renderer.GetPropertyBlock(poisonPropertyBlock, slot);
                poisonPropertyBlock.SetColor(ShaderHash.COLOR, color);
                renderer.SetPropertyBlock(poisonPropertyBlock, slot);
            }
        }
    }

    public void OnUpdate(float deltaTime)
    {
        if (!Activated || !Alive)
        {
            return;
        }

        if (player != null)
        {
            var target = Rotations.LookRotation(player.Transform.Position - krakenHead.Position, normal);
            // A share of the remaining turn: speed 5 at a frame of 0.02 covers a tenth of it. The
            // clamp matters on frames longer than 0.2 seconds, where the unclamped lerp would
            // swing past the player.
            krakenHead.Rotation = Rotations.LerpUnclamped(krakenHead.Rotation, target, Maths.Clamp01(headSpeed * deltaTime));
        }

        if (attackAvailable && Clock.Time > attackAvailableTime)
        {
            Attack();
        }
    }

    public void OnLateUpdate(float deltaTime)
    {
        if (!Activated || !Alive)
        {
            return;
        }

        foreach (var leg in krakenLegs)
        {
            leg.OnLateUpdate(deltaTime);
        }
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    protected override void OnEnabled()
    {
        // Before Initialize there is no level to tell, so enabling or disabling the object then
        // does nothing here.
        if (Initialized)
        {
            level?.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            level?.ToggleLevelElement(this, false);
        }
    }

    void Shake()
    {
        if (shakeData != null)
        {
            CameraManager.I?.Shaker?.Shake(shakeData, 1f);
        }
    }

    void Death()
    {
        // Activated stays set after death, so a later Activate returns at once; the update methods
        // stop on Alive instead.
        attackAvailable = false;
        CoroutineExt.Stop(ref attackingRoutine, this);
        foreach (var leg in krakenLegs)
        {
            leg.Death();
        }

        headCollider.Enabled = false;
        headAnimator.SetTrigger(AnimHash.DEATH);
        SoundManager.I?.KrakenScream(Object);
        TogglePoison(false);
        onDeath.Invoke();
    }

    /// <summary>The legs swing on by a share of a turn, mark their tiles, wait, slam together, and rest.</summary>
    IEnumerator StraightAttack()
    {
        var start = krakenLegPivot.Rotation;
        // Half the spacing of evenly spread legs: four legs stand 90 degrees apart and move on by
        // 45, so each slam falls between the places of the last one.
        var target = start * Rotations.Euler(0f, 180f / krakenLegs.Length, 0f);
        var t = 0f;
        while (t < 1f)
        {
            t += Clock.DeltaTime / krakenData.LegRotationDuration;
            krakenLegPivot.Rotation = Rotations.LerpUnclamped(start, target, Curves.smooth.Evaluate(t));
            yield return null;
        }

        foreach (var leg in krakenLegs)
        {
            // Marked only after the turn, because the tile detectors have to be at their new
            // places to find the tiles about to be hit. At least one target tile must exist.
            EffectManager.Play(GetClosestTargetTiles(leg.TileDetector.Position, 1)[0].TelegraphingEffect);
        }

        yield return Wait.Seconds(krakenData.StraightAttackStartDelay);
        headAnimator.SetTrigger(AnimHash.ATTACK);
        foreach (var leg in krakenLegs)
        {
            // A cut leg ignores this and leaves its Attacking flag off, so the wait below covers
            // only the legs that really slam.
            leg.StartAttack(false);
        }

        while (LegsAttacking())
        {
            yield return null;
        }

        yield return Wait.Seconds(krakenData.StraightAttackEndDelay);
        // The activation time has long passed, so the next OnUpdate can begin another attack
        // straight away; the rest between attacks is the wait above.
        attackAvailable = true;
        attackingRoutine = null;
    }

    IEnumerator BlendPoisonColor(Color target)
    {
        // The first tile's first slot stands for all the water, since SetPoisonWaterColor gives
        // every slot the same colour. Without a renderer or a stored colour the fade starts from
        // white.
        var first = poisonTiles.Length > 0 ? poisonTiles[0].SurfaceMeshRenderer : null;
        var block = new PropertyBlock();
        var from = Color.White;
        if (first != null)
        {
            first.GetPropertyBlock(block, 0);
            from = block.HasProperty(ShaderHash.COLOR) ? block.GetColor(ShaderHash.COLOR) : Color.White;
        }

        var t = 0f;
        do
        {
            // A frame of 0.02 adds 0.1, so the fade takes about ten such frames.
            t += Clock.DeltaTime / ColorBlendDuration;
            SetPoisonWaterColor(Color.Lerp(from, target, Maths.Clamp01(Curves.smooth.Evaluate(t))));
            yield return null;
        }
        while (t < 1f);
    }
}
