using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Play.Bot;

/// <summary>
/// The test player from Greenwood with its portal standing and a sword in hand: down into the Mines,
/// where it builds the portal home of the mine's rock, blows the cracked wall, fights what comes out,
/// beats the guardian, takes the key from the chest its death shows, and goes home with it.
/// </summary>
public sealed class BotMinesTests(Xunit.Abstractions.ITestOutputHelper output)
{
    const int StepsPerSecond = 30;
    const double DownLimit = 120;
    const double MinesLimit = 900;
    const int GreenwoodPortalId = 6;

    [Fact]
    public void FightsThroughTheMinesForTheKeyAndComesBackUpBesideGreenwoodsPortal()
    {
        using var game = Orbwright.Content.Tests.Levels.GreenwoodTests.StartInGreenwood(StepsPerSecond);
        Save.GameData.CurrentLevelData.UnlockConstruction(GreenwoodPortalId, save: false);
        Save.GameData.CurrentLevelData.CompleteConstruction(GreenwoodPortalId, save: true);
        Save.ItemData.UnlockTool(AssetManager.GameDefinitions!.GetToolData(Gear.Key(ToolType.Sword, 0))!, equip: true, save: true);
        game.Relaunch();
        game.StartPlaying();
        var bot = new Testing.Bot(game);
        var greenwoodPortal = BotEyes.Portals.Single().Transform.Position;
        try
        {
            bot.Achieve(new LevelGoal(2), DownLimit);
            Assert.Contains(MinesLevel.Stem, TestGame.Level.Object.Name, StringComparison.Ordinal);
            bot.Achieve(new LevelGoal(1), MinesLimit);
        }
        finally
        {
            output.WriteLine(string.Join('\n', bot.Journal));
        }

        Assert.Contains(GreenwoodLevel.Stem, TestGame.Level.Object.Name, StringComparison.Ordinal);
        Assert.InRange(Vector3.Distance(greenwoodPortal, BotEyes.Hero), 2f, 9f);

        // The mine's record keeps it: the wall down, the guardian dead, its chest emptied; the key is spent on the portal.
        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "SaveData.json")));
        var mine = saved.RootElement.GetProperty("levels").EnumerateArray().Single(l => l.GetProperty("i").GetInt32() == 2);
        bool Done(string list, int id) => mine.GetProperty(list).EnumerateArray().Single(e => e.GetProperty("i").GetInt32() == id).GetProperty("c").GetBoolean();
        Assert.True(Done("c", 2), "the wall is not down in the record");
        Assert.True(Done("p", 1), "the key chest is not emptied in the record");
        Assert.Equal(1, mine.GetProperty("s").EnumerateArray().Single(e => e.GetProperty("i").GetInt32() == 1).GetProperty("d").GetInt32());
        Assert.Equal(0, BotEyes.Owned(ResourceType.Key));
    }
}
