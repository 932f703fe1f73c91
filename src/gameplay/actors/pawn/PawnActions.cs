using System.Collections;
using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

/// <summary>
/// What a pawn is doing, one action at a time, with the cooldown before the next; and the objects it is
/// in contact with, each told when contact starts, goes on and ends.
/// </summary>
public class PawnActions : PawnComponent
{
    public PawnAction pawnAction = PawnAction.Idle;
    public bool actionAvailable;
    public float actionAvailableTime;
    public readonly List<IInteractable> interactables = [];

    public PawnAction CurrentAction => pawnAction;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        ClearInteractables();
        ExecuteAction(PawnAction.Idle, 0f, 0, 0f);
    }

    public override void OnDeath(AttackType attackType, Pawn? killer) => ClearInteractables();

    /// <summary>First contact enters, later ones stay; a resource node is used only with its own tool in hand.</summary>
    public virtual void Interact(IInteractable interactable)
    {
        if (interactable is Resource { resourceData: { } resource })
        {
            var inHand = Pawn.Inventory.Tool is { ToolData: { } toolData } ? toolData.type : ToolType.None;
            if (resource.toolType != inHand)
            {
                return;
            }
        }

        if (interactables.Contains(interactable))
        {
            interactable.OnInteractionStay(Pawn);
        }
        else
        {
            interactables.Add(interactable);
            interactable.OnInteractionEnter(Pawn);
        }
    }

    /// <summary>Ends the current action on the next physics step, and holsters the tool later if nothing else started.</summary>
    public virtual void FinishCurrentAction()
    {
        if (IsActiveAndEnabled)
        {
            StartSequence(FinishCurrentActionSequnce());
        }
    }

    /// <summary>Starts an action; one in progress is never replaced, but idle is always accepted.</summary>
    public virtual void ExecuteAction(PawnAction action, float actionCooldown, int animationId, float autoFinishAfter)
    {
        if (!actionAvailable && action != PawnAction.Idle)
        {
            return;
        }

        pawnAction = action;
        actionAvailable = action == PawnAction.Idle;
        SetActionCooldown(actionCooldown);
        if (Pawn.SkinSet && Pawn.Skin != null)
        {
            Pawn.Skin.Animator.SetInt(AnimHash.ACTION_TYPE, animationId);
        }

        if (autoFinishAfter > 0f && IsActiveAndEnabled)
        {
            StartSequence(AutoFinish(action, autoFinishAfter));
        }
    }

    /// <summary>Only ever moves the time later.</summary>
    public void SetActionCooldown(float cooldown)
    {
        if (cooldown <= 0f)
        {
            return;
        }

        actionAvailableTime = MathF.Max(actionAvailableTime, Clock.Time + cooldown);
    }

    /// <summary>Every contact ends, the last-made first.</summary>
    public virtual void ClearInteractables()
    {
        for (var i = interactables.Count - 1; i >= 0; i--)
        {
            if (i < interactables.Count)
            {
                interactables[i].OnInteractionExit(Pawn);
            }
        }

        interactables.Clear();
    }

    private IEnumerator FinishCurrentActionSequnce()
    {
        actionAvailable = true;
        yield return Wait.FixedStep;
        if (!actionAvailable)
        {
            yield break;
        }

        ExecuteAction(PawnAction.Idle, 0f, 0, 0f);
        var inventory = Pawn.Inventory;
        if (!inventory.ToolEquipped || inventory.Tool is not { } tool)
        {
            yield break;
        }

        tool.ToggleTrails(false, false);
        tool.ToggleInteractionDetectors(false, false);
        var holsterDelay = tool.ToolData?.ToolStats.HolsterDelay.GetRandom() ?? 0f;
        if (holsterDelay > 0f)
        {
            yield return Wait.Seconds(holsterDelay);
        }

        if (Pawn.Alive && PawnData.toolHolsterEnabled && pawnAction == PawnAction.Idle)
        {
            inventory.EquipTool(ToolType.None, false);
        }
    }

    private IEnumerator AutoFinish(PawnAction action, float delay)
    {
        yield return Wait.Seconds(delay);
        if (pawnAction == action && Pawn.Alive)
        {
            FinishCurrentAction();
        }
    }
}
