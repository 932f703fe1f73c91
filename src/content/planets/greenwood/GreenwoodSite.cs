namespace Orbwright.Content;

/// <summary>The places round the spawn that the second planet keeps clear and level for what the player builds or finds.</summary>
public enum GreenwoodSite
{
    Sawmill,
    StoneWorks,
    AxeSmith,
    PickaxeSmith,
    SwordSmith,
    Portal,
    ToolChest,
    TicketChest,
    TrollCamp,
    ShroomCamp,
    Cage,
    FriendHome,
}
