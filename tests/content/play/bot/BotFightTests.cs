using Orbwright.Content.Tests.Levels;

namespace Orbwright.Content.Tests.Play.Bot;

/// <summary>
/// The test player on Greenwood while its camps are awake: gangs that come for the hero are turned on
/// and cut down with touches alone, and the road to the better axe is still walked to its end.
/// </summary>
public sealed class BotFightTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int StepsPerSecond = 30;
    const double Limit = 900;

    [Fact]
    public void FightsOffTheGangsThatComeAndStillForgesTheBetterAxe()
    {
        using var game = GreenwoodTests.StartInGreenwood(StepsPerSecond);
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        try
        {
            bot.Achieve(new ToolGoal(ToolType.Axe, 1), Limit);
        }
        finally
        {
            output.WriteLine(string.Join('\n', bot.Journal));
            output.WriteLine($"fights {bot.Fights}, kills {bot.Kills}");
        }

        Assert.Equal(1, BotEyes.ToolLevel(ToolType.Axe));
        Assert.True(bot.Kills > 0, $"the hero fought {bot.Fights} times and felled nobody");
        Assert.True(TestGame.Player.Alive);
    }
}
