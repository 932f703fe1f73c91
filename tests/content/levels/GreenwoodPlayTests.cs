using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>
/// The test player on Greenwood, from a data folder that has only named the level: it gathers, builds
/// the sawmill, the stone works and the axe smith, fetches the steel from the stone works' chest and
/// forges the better axe with touches, quitting and starting again after every step that changed what
/// a player keeps.
/// </summary>
public sealed class GreenwoodPlayTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int StepsPerSecond = 30;
    const double Limit = 900;
    const double Settle = 1.5;

    [Fact]
    public void ForgesABetterAxeAndEveryRelaunchOnTheWayKeepsWhatWasDone()
    {
        using var game = GreenwoodTests.StartInGreenwood(StepsPerSecond);
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        var kept = PlayState.Read();
        int relaunches = 0;
        bot.AfterAction = _ =>
        {
            var state = PlayState.Read();
            if (state.SequenceEqual(kept))
            {
                return;
            }

            game.Relaunch();
            game.StartPlaying();

            // What the stone works finished while the game was closed flies into its chest once play starts.
            game.RunFor(Settle);
            relaunches++;
            Assert.Equal(state, PlayState.Read());
            kept = state;
        };

        try
        {
            bot.Achieve(new ToolGoal(ToolType.Axe, 1), Limit);
        }
        finally
        {
            output.WriteLine(string.Join('\n', bot.Journal));
        }

        Assert.Equal(1, TestGame.Level.Index);
        Assert.Equal(1, BotEyes.ToolLevel(ToolType.Axe));
        Assert.Equal(Gear.Key(ToolType.Axe, 1), Save.ItemData.GetToolEquipped(ToolType.Axe)?.key);

        // The next tree is felled with the new axe in hand.
        var tree = TestGame.Level.Object.GetComponentsInChildren<Resource>(false)
            .Where(n => n.ResourceData?.Type == ResourceType.Wood && BotEyes.Standing(n))
            .MinBy(n => Vector3.Distance(n.Transform.Position, BotEyes.Hero))!;
        game.WalkTo(tree.Transform.Position, 1.4f, 30);
        game.Release();
        game.RunUntil(() => BotEyes.ToolInHand != null, 5);
        Assert.Equal((ToolType.Axe, 1), (BotEyes.ToolInHand!.Type, BotEyes.ToolInHand.Level));
        var built = BotEyes.Constructions.Where(c => c.Completed).Select(c => c.Name).ToList();
        Assert.Contains("Stone works", built);
        Assert.Contains("Axes", built);
        Assert.True(relaunches > 5, $"only {relaunches} steps changed what is kept");
    }
}
