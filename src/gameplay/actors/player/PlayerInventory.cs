/*
 * Initialize fills the inventory from the saved items and then puts the pawn's initial tool type
 * in hand. The overrides let the base class make the change first and raise the matching event
 * afterwards, so listeners see the inventory already updated.
 */
using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>The player's gear comes from the item document, and every change is told to the interface.</summary>
public class PlayerInventory : PawnInventory
{
    private static readonly ToolType[] ToolTypes = Enum.GetValues<ToolType>();
    private static readonly ArmorType[] ArmorTypes = Enum.GetValues<ArmorType>();

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        SpawnToolsAndArmors();
        EquipTool(PawnData.toolTypeIntial, false);
    }

    /// <summary>Everything the item document says is equipped; a tool type without one falls back to the default.</summary>
    public void SpawnToolsAndArmors()
    {
        var items = Save.ItemData;
        var definitions = AssetManager.GameDefinitions;
        for (var i = ToolTypes.Length - 1; i >= 0; i--)
        {
            var type = ToolTypes[i];
            var saved = items.GetToolEquipped(type);
            // Two cases end in the default tool: nothing saved as equipped for the type, and a
            // saved key that the definitions don't resolve.
            var toolData = saved != null ? definitions?.GetToolData(saved.key) : null;
            toolData ??= GetDefaultTool(type);
            if (toolData != null)
            {
                SetTool(toolData);
            }
        }

        for (var i = ArmorTypes.Length - 1; i >= 0; i--)
        {
            var saved = items.GetArmorEquipped(ArmorTypes[i]);
            // Armor has no default, so a type without a resolvable saved item is passed over.
            if (saved != null && definitions?.GetArmorData(saved.key) is { } armorData)
            {
                SetArmor(armorData);
            }
        }
    }

    public override void SetTool(ToolData? toolData)
    {
        // A refused call changes nothing and raises no event.
        if (toolData == null || Dormant)
        {
            return;
        }

        base.SetTool(toolData);
        EventManager.Events.RaiseRefreshTools(toolData.type);
    }

    public override void EquipTool(ToolType type, bool force)
    {
        base.EquipTool(type, force);
        // The event carries the type of the tool actually held after the base call, which needn't
        // be the requested one; with no tool equipped it stays silent.
        if (ToolEquipped && Tool?.ToolData is { } toolData)
        {
            EventManager.Events.OnToolEquipped.Invoke(toolData.type);
        }
    }

    public override void SetArmor(ArmorData? armorData)
    {
        if (armorData == null || Dormant)
        {
            return;
        }

        base.SetArmor(armorData);
        EventManager.Events.RaiseRefreshArmors(armorData.type);
    }

    public override void EquipArmor(ArmorType type, bool force)
    {
        base.EquipArmor(type, false);
        // Raised with the requested type, without the check of the result that EquipTool makes.
        EventManager.Events.OnArmorEquipped.Invoke(type);
    }
}
