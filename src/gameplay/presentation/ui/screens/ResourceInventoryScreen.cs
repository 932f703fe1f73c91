namespace Orbwright.Presentation;

/// <summary>The backpack screen; it hands back to the screen it replaced when it closes.</summary>
public class ResourceInventoryScreen : GameScreen
{
    public ResourceInventoryScreen() => type = GameScreenType.ResourceInventory;

    public void CloseInventory() => GameUI.I?.OpenPreviousScreen();
}
