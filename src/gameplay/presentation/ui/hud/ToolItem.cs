namespace Orbwright.Presentation;

/// <summary>The HUD cell of one tool type; a refresh of that tool makes it the panel's current one and pops it.</summary>
public class ToolItem : InventoryPanelItem
{
    public ToolType toolType;

    public ToolType Type => toolType;

    public override bool InsideInventory() => playerInventory != null && playerInventory.Tools.ContainsKey(toolType);

    public override Sprite? GetItemSprite() => HeldData()?.sprite;

    public override int GetItemLevel() => HeldData()?.level ?? 0;

    protected override void OnCreated()
    {
        base.OnCreated();
        Slot(EventManager.Events.RefreshTools, (int)toolType)?.AddListener(OnRefreshed);
    }

    protected override void OnDestroyed() => Slot(EventManager.Events.RefreshTools, (int)toolType)?.RemoveListener(OnRefreshed);

    private ToolData? HeldData() =>
        playerInventory != null && playerInventory.Tools.TryGetValue(toolType, out var tool) ? tool.ToolData : null;

    private void OnRefreshed()
    {
        GameUI.I?.GameplayScreen?.RefreshTools(toolType);
        Refresh();
        Pop();
    }
}
