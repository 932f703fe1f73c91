using Orbwright.World;

namespace Orbwright.Content.Tests.Play.Bot;

/// <summary>
/// The test player from an empty data folder: it reads each level for what to do next and plays it with
/// touches alone, through the Meadow's road and the rocket to Greenwood, where it makes a better axe.
/// </summary>
public sealed class BotRoadTests(Xunit.Abstractions.ITestOutputHelper output)
{
    /// <summary>Fewer steps a second than the game's own keep the long play quick; walking holds at both rates.</summary>
    const int StepsPerSecond = 30;

    const double MeadowLimit = 900;
    const double GreenwoodLimit = 900;

    [Fact]
    public void PlaysTheMeadowFromAnEmptyDataFolderToTheLaunch()
    {
        using var game = TestGame.Start(StepsPerSecond);
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        Play(bot, new LevelGoal(1));
        Assert.Equal(1, Save.GameData.currentLevel);
        Assert.True(TestGame.Playing);
    }

    [Fact(Skip = "Greenwood, level 1, is not in the game yet: the rocket lands on a stand-in planet without smiths")]
    public void PlaysFromAnEmptyDataFolderToABetterAxeOnGreenwood()
    {
        using var game = TestGame.Start(StepsPerSecond);
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        Play(bot, new LevelGoal(1), new ToolGoal(ToolType.Axe, 1));
        Assert.Equal(1, TestGame.Level.Index);
        Assert.Equal(ToolType.Axe, BotEyes.ToolInHand?.Type);
        Assert.True(BotEyes.ToolInHand?.Level >= 1, $"the hero holds {BotEyes.ToolInHand?.Key}");
    }

    [Fact]
    public void QuittingAfterEveryStepOfTheRoadKeepsWhatWasDone()
    {
        using var game = TestGame.Start(StepsPerSecond);
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        var kept = PlayState.Read();
        int relaunches = 0;
        bot.AfterAction = action =>
        {
            var state = PlayState.Read();
            if (state.SequenceEqual(kept))
            {
                return;
            }

            game.Relaunch();
            game.StartPlaying();
            relaunches++;
            Assert.Equal(state, PlayState.Read());
            kept = state;
        };
        Play(bot, new LevelGoal(1));
        output.WriteLine($"quit and relaunched {relaunches} times");
        Assert.True(relaunches > 10, $"only {relaunches} steps changed what is kept");
    }

    void Play(Testing.Bot bot, params Goal[] goals)
    {
        try
        {
            foreach (var goal in goals)
            {
                bot.Achieve(goal, goal is LevelGoal ? MeadowLimit : GreenwoodLimit);
            }
        }
        finally
        {
            output.WriteLine(string.Join('\n', bot.Journal));
        }
    }
}
