namespace Orbwright.Actors;

/// <summary>A non-player pawn takes the best default tool of each kind from its definition.</summary>
public class NPCInventory : PawnInventory
{
    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        var defaults = PawnData.ToolsDefault;
        if (defaults == null || defaults.Count == 0)
        {
            return;
        }

        // Best first; a stable sort keeps equal levels in their listed order.
        foreach (var toolData in defaults.OrderByDescending(t => t.level))
        {
            if (toolData != null && !HasTool(toolData.type))
            {
                SetTool(toolData);
            }
        }

        EquipTool(PawnData.toolTypeIntial, false);
    }
}
