namespace Orbwright.Content.Tests.Play.Bot;

/// <summary>The test player reads the meadow for nodes of a kind and gathers them with touches alone.</summary>
public sealed class BotGatheringTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Fact]
    public void GathersWoodThenStoneFromWhateverNodesAreNearest()
    {
        using var game = TestGame.Start(30);
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        try
        {
            bot.Achieve(new OwnGoal(ResourceType.Wood, 30), 200);
            bot.Achieve(new OwnGoal(ResourceType.Rock, 16), 200);
        }
        finally
        {
            output.WriteLine(string.Join('\n', bot.Journal));
        }

        Assert.True(Save.ItemData.GetResource(ResourceType.Wood, false).amount >= 30);
    }
}
