/*
 * Initialize ties the tool to a holder, parents it to a hand and subscribes OnHit to the
 * detectors; OnReturn undoes the subscription when the tool goes back to its pool. In between,
 * Toggle shows or hides it, while trails and detectors have switches of their own. OnHit filters
 * through detectedColliders, which keeps its entries until ResetDetectedColliders is called, so
 * that call has to come between swings.
 */
using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>
/// The pooled tool in a pawn's hand. It shows and hides through its animator, draws trails while it
/// swings, and its hit detectors report each collider once per swing to the holder.
/// </summary>
public sealed class Tool : Component, IPoolable
{
    public ToolData? toolData;
    public Transform? pivot;
    public Transform? handle;
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;
    public TrailRenderer[] trails = [];
    public InteractionDetector[] interactionDetectors = [];
    public Pawn? pawn;
    public bool active;
    public bool initialized;
    public bool trailsEnabled;
    public bool interactionDetectorsEnabled;
    public readonly List<Collider> detectedColliders = [];

    public ToolData? ToolData => toolData;

    public void Initialize(Pawn holder, ToolData data)
    {
        pawn = holder;
        toolData = data;
        // Forced, so that trails and detector colliders are really switched off even where the
        // flags already read false.
        Toggle(false, false, true);
        var player = holder.PawnData.type == PawnType.Player;
        if (!player)
        {
            Transform.LocalScale = Vector3.One;
        }

        if (holder.Skin is { } skin)
        {
            Transform.SetParent(data.hand == Hand.Left ? skin.LeftHandPoint : skin.RightHandPoint, true);
        }

        Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
        if (player)
        {
            // Written after parenting, so the player's tool ends at a local scale of exactly one;
            // for other pawns the scale is set before SetParent, and whatever that call makes of
            // it stands.
            Transform.LocalScale = Vector3.One;
        }

        Action<Collider> handler = OnHit;
        foreach (var detector in interactionDetectors)
        {
            detector.redirector?.Event.AddListener(handler);
        }

        initialized = true;
    }

    public void Toggle(bool enable, bool animate, bool force)
    {
        if (enable == active && !force)
        {
            return;
        }

        active = enable;
        HeldGearAnimation.Play(animator, Object, enable, animate);

        // Hiding also stops trails and detectors, so a hidden tool can't hit. Showing starts
        // neither; they need their own calls.
        if (!enable)
        {
            ToggleTrails(false, force);
            ToggleInteractionDetectors(false, force);
        }
    }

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

    /// <summary>The next swing may hit every collider again.</summary>
    public void ResetDetectedColliders() => detectedColliders.Clear();

    public void OnSpawn()
    {
    }

    /// <summary>Hides the tool and drops its hit handlers, so that it never reports to a former holder.</summary>
    public void OnReturn()
    {
        if (!initialized)
        {
            return;
        }

        // Cleared first, so a second return stops at the guard above.
        initialized = false;
        Toggle(false, false, true);
        foreach (var detector in interactionDetectors)
        {
            detector.redirector?.Event.RemoveAllListeners();
        }
    }

    private void OnHit(Collider other)
    {
        if (detectedColliders.Contains(other) || pawn == null)
        {
            return;
        }

        // Recorded before the lookups, so a collider that leads to nothing isn't examined again
        // this swing either.
        detectedColliders.Add(other);
        // Looked up on the collider's own object, whereas the attack below also searches its
        // parents. One collider can trigger both.
        if (other.Object.GetComponent<IInteractable>() is { } interactable)
        {
            pawn.Actions.Interact(interactable);
        }

        // Without game definitions the mask is empty, so nothing is attacked, though interactions
        // still work.
        var attackable = AssetManager.GameDefinitions?.layers.attackable ?? LayerMask.Nothing;
        if (attackable.Contains(other.Object.Layer)
            && other.Object.GetComponentInParent<IAttackable>() is { } target
            && target.Gang != pawn.PawnData.gang)
        {
            pawn.Combat.Attack(target, AttackType.Melee);
        }
    }
}
