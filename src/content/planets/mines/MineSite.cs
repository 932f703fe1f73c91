namespace Orbwright.Content;

/// <summary>The places the mine keeps clear and level for what the player builds, finds or fights.</summary>
public enum MineSite
{
    ExitPortal,
    Wall,
    Guardian,
    KeyChest,
    Skeletons,
    Spiders,
    Smelter,
}
