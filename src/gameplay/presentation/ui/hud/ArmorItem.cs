/*
 * Looks up the piece of its type in the inventory at each call instead of keeping a copy, so a
 * refresh shows the current sprite and level.
 */
namespace Orbwright.Presentation;

/// <summary>The HUD cell of one armour type; a refresh of that piece pops it.</summary>
public class ArmorItem : InventoryPanelItem
{
    public ArmorType armorType;

    public ArmorType Type => armorType;

    /// <summary>
    /// False until Initialize has supplied the inventory, so a refresh before that switches the
    /// cell off.
    /// </summary>
    public override bool InsideInventory() => playerInventory != null && playerInventory.Armors.ContainsKey(armorType);

    public override Sprite? GetItemSprite() => WornData()?.sprite;

    public override int GetItemLevel() => WornData()?.level ?? 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        Slot(EventManager.Events.RefreshArmors, (int)armorType)?.AddListener(OnRefreshed);
    }

    /// <summary>
    /// Uses armorType to find the slot again, so the type must not change after OnCreated.
    /// </summary>
    protected override void OnDestroyed() => Slot(EventManager.Events.RefreshArmors, (int)armorType)?.RemoveListener(OnRefreshed);

    private ArmorData? WornData() =>
        playerInventory != null && playerInventory.Armors.TryGetValue(armorType, out var armor) ? armor.ArmorData : null;

    private void OnRefreshed()
    {
        GameUI.I?.GameplayScreen?.RefreshArmors(armorType);
        Refresh();
        Pop();
    }
}
