using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>Greenwood's chests, found once: walked into for the sword, opened by its button for a ticket, and gone for good after a relaunch.</summary>
public sealed class GreenwoodStashTests
{
    static Pickup Stash(string name) => BotEyes.Stashes.Single(s => s.Name == name);

    /// <summary>An emptied chest pops away and leaves the level; at the next load it is put away at once.</summary>
    static bool Gone(string name) => BotEyes.Stashes.All(s => s.Name != name || !s.Object.ActiveInHierarchy);

    [Fact]
    public void TheSwordChestGivesTheFirstSwordAndStaysGone()
    {
        using var game = GreenwoodTests.StartInGreenwood(30);
        game.StartPlaying();
        Assert.Equal(-1, BotEyes.ToolLevel(ToolType.Sword));
        new Testing.Bot(game).Achieve(new ToolGoal(ToolType.Sword, 0), 120);
        game.RunUntil(() => Gone("Sword chest"), 5);
        Assert.Equal(Gear.Key(ToolType.Sword, 0), Save.ItemData.GetToolEquipped(ToolType.Sword)?.key);

        game.Relaunch();
        game.StartPlaying();
        Assert.True(Gone("Sword chest"), "the emptied chest came back");
        Assert.Equal(0, BotEyes.ToolLevel(ToolType.Sword));
    }

    [Fact]
    public void TheTicketChestOpensOnlyThroughItsButtonForATicket()
    {
        using var game = GreenwoodTests.StartInGreenwood(30);
        game.StartPlaying();
        Save.GameData.AddTicket(1);
        var chest = Stash("Ticket chest");
        var ui = chest.pickupUI.Value!;
        game.WalkTo(chest.Transform.Position, 0.5f, 30);
        game.Release();

        // Standing in it takes nothing; the button shows once the hero is there.
        game.RunUntil(() => ui.ButtonsEnabled && ui.pickupAdAnimator!.GetBool(AnimHash.VISIBLE), 3);
        game.RunFor(0.5);
        Assert.False(chest.Empty);
        Assert.Equal(0, BotEyes.Owned(ResourceType.Steel));

        // The press the button makes (a mouse click on it in the window opens the chest the same way).
        ui.pickupAdButton!.GetComponentInChildren<Button>()!.OnClick.Invoke();
        game.RunUntil(() => chest.Completed, 3);
        Assert.Equal((6, 6, 0), (BotEyes.Owned(ResourceType.Steel), BotEyes.Owned(ResourceType.Plank), Save.GameData.rewardTickets));

        game.Relaunch();
        game.StartPlaying();
        Assert.True(Gone("Ticket chest"), "the emptied chest came back");
        Assert.Equal((6, 6, 0), (BotEyes.Owned(ResourceType.Steel), BotEyes.Owned(ResourceType.Plank), Save.GameData.rewardTickets));
    }
}
