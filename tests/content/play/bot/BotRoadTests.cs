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
    const double Settle = 0.5;

    [Fact]
    public void PlaysFromAnEmptyDataFolderToABetterAxeOnGreenwood()
    {
        using var game = TestGame.Start(StepsPerSecond);
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        Play(bot, new LevelGoal(1), new ToolGoal(ToolType.Axe, 1));
        Assert.Equal(1, TestGame.Level.Index);

        // The new axe is the one swung at the next tree.
        Play(bot, new OwnGoal(ResourceType.Wood, BotEyes.Owned(ResourceType.Wood) + 3));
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
            // Products fly for a moment from a refinery into its stash; both ends are read once they have landed.
            game.RunFor(Settle);
            var state = PlayState.Read();
            if (state.SequenceEqual(kept))
            {
                return;
            }

            game.Relaunch();
            game.StartPlaying();
            relaunches++;
            try
            {
                game.RunUntil(() => PlayState.Read().SequenceEqual(state), Settle);
            }
            catch (TimeoutException)
            {
                output.WriteLine($"kept before quitting:\n{string.Join('\n', state)}\nfound after relaunching:\n{string.Join('\n', PlayState.Read())}");
                Assert.Equal(state, PlayState.Read());
            }

            kept = state;
        };
        Play(bot, new LevelGoal(1), new ToolGoal(ToolType.Axe, 1));
        output.WriteLine($"quit and relaunched {relaunches} times");
        Assert.True(relaunches > 10, $"only {relaunches} steps changed what is kept");
    }

    int journalShown;

    void Play(Testing.Bot bot, params Goal[] goals)
    {
        try
        {
            foreach (var goal in goals)
            {
                bot.Achieve(goal, goal is LevelGoal ? MeadowLimit : GreenwoodLimit);
                bot.Journal.Add($"{bot.Played,7:F1} s  {goal}: done");
            }
        }
        finally
        {
            output.WriteLine(string.Join('\n', bot.Journal.Skip(journalShown)));
            journalShown = bot.Journal.Count;
        }
    }
}
