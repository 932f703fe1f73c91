/*
 * Holds one leg's health and turns animation events into hits. StartAttack sets Attacking and
 * triggers the clip, whose events open the detectors; a collider they catch goes through OnHit to
 * Attack, which pushes and hurts the target. Blows against the leg come in through Damage, which
 * may call Cut and then tells the kraken, so that it can flinch or die. The kraken calls
 * Initialize first, then Activate, and polls Attacking to learn when a slam is over.
 */
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// One leg of the kraken. Its slam clip switches the trails, hit detectors and hittable colliders on and
/// off by named events; what the detectors catch is struck once a slam. The player hits it back through
/// the hittable colliders, and a leg out of health is cut: its tip falls off and it slams no more.
/// </summary>
public class KrakenLeg : Component, IAttackable
{
    const float ContentDamage = 25f;
    const float TipDissolveDelay = 3f;
    const float TipDissolveDuration = 0.5f;

    public float healthFull;
    public float healthCurrent;
    public bool alive = true;
    public KrakenLegData krakenLegData = new();
    public KrakenLegUI ui = null!;
    public Gib legTipGib = null!;
    public Transform billboard = null!;
    public Transform? billboardPoint;
    public Transform tileDetector = null!;
    public SceneObject krakenLegFull = null!;
    public SceneObject krakenLegCut = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;
    public TrailRenderer[] trails = [];
    public InteractionDetector[] interactionDetectors = [];
    public Collider baseCollider = null!;
    public Collider[] attackableColliders = [];
    public Transform? attackEffectPoint;
    public Optional<Effect[]> attackEffects = new([], false);
    public EventList onActivate = new();
    public EventList onCut = new();
    public EventList onDeath = new();
    public Kraken kraken = null!;
    public bool trailsEnabled;
    public bool interactionDetectorsEnabled;
    public bool attackableCollidersEnabled;
    /// <summary>
    /// Colliders already handled in the present slam; OnHit adds to it and the clip's
    /// ResetDetectedColliders event empties it.
    /// </summary>
    public readonly List<Collider> detectedColliders = [];
    public Transform? legTipInitialParent;
    public Vector3 legTipInitialPosition;
    public Quaternion legTipInitialRotation = Quaternion.Identity;

    public bool Alive => alive;

    public Gang Gang => kraken.KrakenData.Gang;

    /// <summary>
    /// A leg is not a pawn, so code that pushes a target or checks its death, as Attack does, has
    /// to allow for null here.
    /// </summary>
    public Pawn? AttackablePawn => null;

    public float HealthFull => healthFull;

    public float HealthCurrent => healthCurrent;

    public Animator Animator => animator;

    public AnimatorEventHandler AnimatorEventHandler => animatorEventHandler;

    public Transform TileDetector => tileDetector;

    public bool Activated { get; private set; }

    /// <summary>
    /// The kraken waits for this to drop before it ends an attack, so each way a slam can end or be
    /// broken off has to clear it.
    /// </summary>
    public bool Attacking { get; private set; }

    public void Initialize(Kraken kraken)
    {
        ArgumentNullException.ThrowIfNull(kraken);
        this.kraken = kraken;
        alive = true;
        healthFull = healthCurrent = krakenLegData.Health;
        ui.Initialize(this);
        ui.SetHealth(healthFull);
        // Without a separate point the billboard follows itself: it keeps its position and only
        // turns to the camera.
        billboardPoint ??= billboard;

        // The tip hangs on a leg that turns with the pivot, so its pose is kept relative to the leg.
        var tip = legTipGib.Transform;
        legTipInitialParent = tip.Parent;
        legTipInitialPosition = tip.LocalPosition;
        legTipInitialRotation = tip.LocalRotation;

        // Forced, because the flags already start as false and an unforced call would return
        // early, leaving the objects in whatever state the content gave them.
        ToggleTrails(false, true);
        ToggleInteractionDetectors(false, true);
        ToggleAttackableColliders(false, true);
        baseCollider.Enabled = false;

        // These names have to match the events placed in the animation clips; they drive the leg
        // through a slam from here on.
        animatorEventHandler.AddCustomEvent("TrailsEnable", () => ToggleTrails(true, false));
        animatorEventHandler.AddCustomEvent("TrailsDisable", () => ToggleTrails(false, false));
        animatorEventHandler.AddCustomEvent("InteractionsEnable", () => ToggleInteractionDetectors(true, false));
        animatorEventHandler.AddCustomEvent("InteractionsDisable", () => ToggleInteractionDetectors(false, false));
        animatorEventHandler.AddCustomEvent("AttackableEnable", () => ToggleAttackableColliders(true, false));
        animatorEventHandler.AddCustomEvent("AttackableDisable", () => ToggleAttackableColliders(false, false));
        animatorEventHandler.AddCustomEvent("ResetDetectedColliders", ResetDetectedColliders);
        animatorEventHandler.AddCustomEvent("FinishAttack", FinishAttack);
        animatorEventHandler.AddCustomEvent("AttackEffect", AttackEffect);
        animatorEventHandler.AddCustomEvent("SlamAttack", () => SoundManager.I?.KrakenSlamAttack(true, Object));
        animatorEventHandler.AddCustomEvent("SwipeAttack", () => SoundManager.I?.KrakenSlamAttack(false, Object));

        Action<Collider> handler = OnHit;
        foreach (var detector in interactionDetectors)
        {
            // A detector without a redirector is passed over and never reports a hit, though its
            // colliders are still switched with the others.
            detector.redirector?.Event.AddListener(handler);
        }
    }

    public void Activate()
    {
        if (Activated)
        {
            return;
        }

        // Only health is filled here; alive comes from Initialize or Deactivate. The trails,
        // detectors and hittable colliders stay off until a clip event turns them on, so the leg
        // cannot be struck through them before that.
        healthCurrent = healthFull;
        ui.SetHealth(healthFull);
        baseCollider.Enabled = true;
        animator.SetBool(AnimHash.ACTIVE, true);
        onActivate.Invoke();
        Activated = true;
    }

    /// <summary>Makes the leg whole and at rest again; with <paramref name="force"/> even when it was not active.</summary>
    public void Deactivate(bool force)
    {
        if (!Activated && !force)
        {
            return;
        }

        alive = true;
        krakenLegFull.SetActive(true);
        krakenLegCut.SetActive(false);
        healthCurrent = healthFull;
        ui.SetHealth(healthFull);
        ui.ToggleHealthBar(false, true, false);
        legTipGib.Deactivate();
        // The parent goes back first, since the saved position and rotation are relative to it.
        // This undoes the move made by Cut.
        legTipGib.Transform.SetParent(legTipInitialParent, false);
        legTipGib.Transform.SetLocalPositionAndRotation(legTipInitialPosition, legTipInitialRotation);
        ToggleTrails(false, true);
        ToggleInteractionDetectors(false, true);
        ToggleAttackableColliders(false, true);
        baseCollider.Enabled = false;
        animator.SetBool(AnimHash.ACTIVE, false);

        // Pulled under, the slam clip is cut short and its finish event never comes.
        Attacking = false;
        Activated = false;
    }

    /// <summary>Starts a slam (or a swipe); a cut leg stays still.</summary>
    public void StartAttack(bool swipe)
    {
        if (!alive)
        {
            return;
        }

        // Set here and not by a clip event, because the kraken checks the flag right after
        // starting the legs and would otherwise take the slam for finished.
        Attacking = true;
        // Given before the trigger, so the animator already knows which attack to play when the
        // trigger fires.
        animator.SetInt(AnimHash.ACTION_TYPE, swipe ? 2 : 1);
        animator.SetTrigger(AnimHash.ATTACK);
    }

    /// <summary>The kraken died: every leg, cut or whole, sinks.</summary>
    public void Death()
    {
        baseCollider.Enabled = false;
        animator.SetTrigger(AnimHash.DEATH);
        onDeath.Invoke();
    }

    public void OnLateUpdate(float deltaTime)
    {
        ui.OnLateUpdate(deltaTime);
        // With no camera manager the billboard keeps the rotation it has.
        var point = billboardPoint ?? billboard;
        billboard.SetPositionAndRotation(point.Position, CameraManager.I?.WorldCameraRotation ?? billboard.Rotation);
    }

    public void Damage(float damage, AttackType attackType, Pawn? attacker)
    {
        // Written as a negated test so that NaN is turned away along with zero and negative
        // damage.
        if (!(damage > 0f) || !alive)
        {
            return;
        }

        if (attacker != null && attacker.PawnData.type == PawnType.Player)
        {
            Vibration.Vibrate(HapticTypes.HeavyImpact, false);
            SoundManager.I?.KrakenTakeDamage(Object);
        }

        // Capped so that health ends at exactly 0: a blow of 25 on a leg with 10 left takes 10.
        var taken = Math.Min(damage, healthCurrent);
        healthCurrent -= taken;
        if (healthCurrent <= 0f)
        {
            // Must be cleared before the kraken is told below, because it decides between a flinch
            // and its death by looking for legs still alive.
            alive = false;
            Cut();
        }

        kraken.Damage();
    }

    /// <summary>For content: a blow of 25 from the player.</summary>
    public void Damage() => Damage(ContentDamage, AttackType.None, LevelManager.I?.CurrentLevel?.Player);

    /// <summary>Strikes a target caught in the slam: a live pawn is thrown back and up, then every target is hurt.</summary>
    public void Attack(IAttackable attackable)
    {
        ArgumentNullException.ThrowIfNull(attackable);
        var pawn = attackable.AttackablePawn;

        // A pawn that has just died stays hittable for a while without a figure to push.
        if (pawn != null && pawn.Alive && pawn.SkinSet && pawn.Skin is { } skin && pawn.PawnData.knockbackMultiplier > 0f)
        {
            var data = krakenLegData;
            var direction = Vectors.SafeNormalize(skin.CenterPoint.Position - Transform.Position);
            var back = data.KnockbackBack.GetRandom();
            var up = data.KnockbackUp.GetRandom();
            // With a back draw of 4, an up draw of 3 and a multiplier of 0.5, the pawn gets 2 away
            // from the leg and 1.5 along the leg's up axis.
            pawn.Movement.AddForce(((direction * back) + (Transform.Up * up)) * pawn.PawnData.knockbackMultiplier);
        }

        // Comes after the push, since a pawn killed by this blow would no longer pass the Alive
        // test above. No attacker is named.
        attackable.Damage(krakenLegData.Damage.GetRandom(), AttackType.Kraken, null);
        // Alive is read again after the damage. Any pawn found dead here ends the fight, which
        // resets this leg too, so its detectors are already off when the call returns.
        if (pawn != null && !pawn.Alive)
        {
            kraken.Deactivate();
        }
    }

    /// <summary>
    /// Does nothing when the flag already agrees; force writes the trails anyway, for the moments
    /// when flag and objects may differ. The two toggles below follow the same rule.
    /// </summary>
    public void ToggleTrails(bool enable, bool force)
    {
        if (enable == trailsEnabled && !force)
        {
            return;
        }

        trailsEnabled = enable;
        foreach (var trail in trails)
        {
            trail.Emitting = enable;
        }
    }

    /// <summary>
    /// Switches the colliders of the detectors, so while they are off the leg can touch a target
    /// without striking it.
    /// </summary>
    public void ToggleInteractionDetectors(bool enable, bool force)
    {
        if (enable == interactionDetectorsEnabled && !force)
        {
            return;
        }

        interactionDetectorsEnabled = enable;
        foreach (var detector in interactionDetectors)
        {
            foreach (var c in detector.colliders)
            {
                c.Enabled = enable;
            }
        }
    }

    /// <summary>
    /// Opens and closes the stretch of the clip in which the leg's hittable colliders can be
    /// struck.
    /// </summary>
    public void ToggleAttackableColliders(bool enable, bool force)
    {
        if (enable == attackableCollidersEnabled && !force)
        {
            return;
        }

        attackableCollidersEnabled = enable;
        foreach (var c in attackableColliders)
        {
            c.Enabled = enable;
        }
    }

    /// <summary>
    /// Has to run between one slam and the next, or colliders caught in the earlier one would be
    /// ignored in the later.
    /// </summary>
    public void ResetDetectedColliders() => detectedColliders.Clear();

    public void FinishAttack() => Attacking = false;

    public void AttackEffect()
    {
        // When the effects are switched off, the impact sound is left out as well.
        if (!attackEffects.Enabled)
        {
            return;
        }

        var point = attackEffectPoint ?? Transform;
        EffectManager.Spawn(attackEffects.Value, point.Position, point.Rotation, Transform.Parent != null);
        SoundManager.I?.GroundImpact(Object);
    }

    public void Cut()
    {
        krakenLegFull.SetActive(false);
        krakenLegCut.SetActive(true);
        // The clip may not get to its finish event once the leg is cut, and the kraken would then
        // wait for this leg without end.
        Attacking = false;
        // Moved out from under the leg with its world pose kept, so the tip drops where it was cut
        // and no longer turns with the pivot.
        legTipGib.Transform.SetParent(kraken.Transform.Parent, true);
        legTipGib.Activate(TipDissolveDelay, TipDissolveDuration);
        ToggleTrails(false, true);
        ToggleInteractionDetectors(false, true);
        ToggleAttackableColliders(false, true);
        ui.OnCut();
        onCut.Invoke();
    }

    void OnHit(Collider other)
    {
        if (detectedColliders.Contains(other))
        {
            return;
        }

        // Noted before the tests below, so a collider that fails them is not looked at again
        // during the same slam.
        detectedColliders.Add(other);
        // Without game definitions the mask is empty and nothing can be struck. A target is looked
        // for upward from the collider's object, and those of the leg's own gang are spared, which
        // covers the other legs of this kraken.
        var attackable = AssetManager.GameDefinitions?.layers.attackable ?? LayerMask.Nothing;
        if (!attackable.Contains(other.Object.Layer)
            || other.Object.GetComponentInParent<IAttackable>() is not { } target
            || target.Gang == Gang)
        {
            return;
        }

        Attack(target);
    }
}
