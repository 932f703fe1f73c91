/*
 * Lets a pawn fight without input. Each fixed step that passes the availability checks casts one
 * ray ahead from the skin, and Strike decides whether the hit deserves a swing. The same step then
 * empties the inherited interactables list; while the checks fail, those contacts stay in it.
 */
using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>
/// A non-player pawn's actions: it swings by itself at any live pawn of another gang standing straight
/// ahead, and lets go at the next step of whatever its own swing touched.
/// </summary>
public class NPCActions : PawnActions
{
    private static readonly ToolType[] AttackTools = [ToolType.Sword, ToolType.Axe, ToolType.Pickaxe];
    private static readonly Vector3 RayOrigin = new(0f, 0.5f, 0f);

    public readonly RayHit[] actionHits = new RayHit[1];
    public LayerMask actionsLayerMask;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        // Without definitions the mask is empty, so the ray finds nothing and the pawn does not
        // swing.
        actionsLayerMask = AssetManager.GameDefinitions?.layers.attackable ?? LayerMask.Nothing;
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!Pawn.Alive || !actionAvailable || Clock.Time < actionAvailableTime || Pawn.Skin is not { } skin)
        {
            return;
        }

        var skinTransform = skin.Transform;
        var origin = skinTransform.TransformPoint(RayOrigin);
        // The buffer has one slot, so a step judges at most one collider.
        int count = Physics.RaycastNonAlloc(origin, skinTransform.Forward, actionHits, PawnData.interactionRadius * 2f, actionsLayerMask.Value);
        if (count > 0)
        {
            Strike(actionHits[0].Collider);
            actionHits[0] = default;
        }

        for (int i = interactables.Count - 1; i >= 0; i--)
        {
            var contact = interactables[i];
            // Walking backwards keeps the remaining indices valid, and the contact is off the list
            // before its exit handler runs.
            interactables.RemoveAt(i);
            contact.OnInteractionExit(Pawn);
        }
    }

    private void Strike(Collider hit)
    {
        if (hit == null || Pawn.AttackableCollidersContains(hit) || !Pawn.Inventory.HasTool(AttackTools, out var toolType))
        {
            return;
        }

        if (hit.Object.GetComponentInParent<IAttackable>() is { } target && target.Gang != Pawn.Gang && target.Alive)
        {
            Pawn.Inventory.UseTool(toolType);
        }
    }
}
