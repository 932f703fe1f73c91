using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// The player's actions. Touches only move the pawn: every use of the world comes from a search, once per
/// physics step, of what lies in front of it, taken in a fixed order of priorities: pickups always, then one
/// attack, else gathering, else the first building-like object. Objects no longer found lose contact.
/// </summary>
public class PlayerActions : PawnActions
{
    private const int MaxColliders = 64;

    private static readonly ToolType[] AttackTools = [ToolType.Sword, ToolType.Axe, ToolType.Pickaxe];

    public LayerMask actionsLayerMask;

    private readonly Collider[] found = new Collider[MaxColliders];
    private readonly List<IInteractable> nearbyInteractables = new(MaxColliders);
    private bool interactionFound;

    /// <summary>What the last search found near the pawn, in order of discovery.</summary>
    public IReadOnlyList<IInteractable> NearbyInteractables => nearbyInteractables;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        var layers = AssetManager.GameDefinitions?.layers ?? default;
        actionsLayerMask = layers.interactable | layers.attackable;
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!Pawn.Alive || !actionAvailable || Clock.Time < actionAvailableTime || Pawn.Skin is not { } skin)
        {
            return;
        }

        var radius = PawnData.interactionRadius;
        var point = skin.CenterPoint;
        var center = point.Position + (point.Forward * radius);
        var count = Physics.OverlapSphereNonAlloc(center, radius, found, actionsLayerMask, TriggerQuery.Collide);
        nearbyInteractables.Clear();
        interactionFound = false;

        for (var i = 0; i < count; i++)
        {
            var c = found[i];
            if (Pawn.AttackableCollidersContains(c))
            {
                continue;
            }

            CheckPickup(c);
            if (!interactionFound)
            {
                CheckAttackable(c);
            }
        }

        if (!interactionFound && count > 0)
        {
            SearchUses(count);
        }

        for (var i = interactables.Count - 1; i >= 0; i--)
        {
            var contact = interactables[i];
            if (!nearbyInteractables.Contains(contact))
            {
                interactables.RemoveAt(i);
                contact.OnInteractionExit(Pawn);
            }
        }

        Array.Clear(found, 0, count);
    }

    /// <summary>The first collider that gathers or is used ends the pass; in combat nothing past the first resource test.</summary>
    private void SearchUses(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var c = found[i];
            if (Pawn.AttackableCollidersContains(c))
            {
                continue;
            }

            if (CheckResource(c) || Pawn.Combat.CombatActive)
            {
                return;
            }

            if (Use<Offer>(c)
                || (c.Object.GetComponentInParent<Portal>() is { Active: true } portal && Use(portal))
                || (c.Object.GetComponentInParent<Refinery>() is { Active: true } refinery && Use(refinery))
                || Use<InteractableComingSoon>(c)
                || Use<Construction>(c)
                || Use<Vehicle>(c))
            {
                return;
            }

            Use<Mountable>(c);
        }
    }

    private void CheckPickup(Collider c)
    {
        if (c.Object.GetComponentInParent<Pickup>() is { } pickup)
        {
            nearbyInteractables.Add(pickup);
            Interact(pickup);
        }
    }

    private void CheckAttackable(Collider c)
    {
        if (!Pawn.Inventory.HasTool(AttackTools, out var toolType)
            || c.Object.GetComponentInParent<IAttackable>() is not { } target
            || target.Gang == Pawn.Gang
            || !target.Alive)
        {
            return;
        }

        interactionFound = true;
        Pawn.Inventory.UseTool(toolType);
    }

    /// <summary>The swing's own hit reaches the node, so the node is not kept as nearby here.</summary>
    private bool CheckResource(Collider c)
    {
        if (c.Object.GetComponent<Resource>() is not { ResourceData: { } data } || !Pawn.Inventory.HasTool(data.toolType))
        {
            return false;
        }

        interactionFound = true;
        Pawn.Inventory.UseTool(data.toolType);
        return true;
    }

    private bool Use<T>(Collider c)
        where T : class, IInteractable =>
        c.Object.GetComponentInParent<T>() is { } interactable && Use(interactable);

    private bool Use(IInteractable interactable)
    {
        interactionFound = true;
        nearbyInteractables.Add(interactable);
        Interact(interactable);
        return true;
    }
}
