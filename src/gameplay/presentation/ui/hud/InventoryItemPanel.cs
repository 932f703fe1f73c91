namespace Orbwright.Presentation;

/// <summary>The HUD panel of tools and armour; its cells come with the HUD work.</summary>
public class InventoryItemPanel : Component
{
    public void Initialize()
    {
    }

    public void RefreshTools(ToolType toolType, bool opening)
    {
    }

    public void RefreshArmors()
    {
    }
}
