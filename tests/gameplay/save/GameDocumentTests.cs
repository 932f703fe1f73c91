/*
 * Checks the game save document: level and planet changes, tickets, refinery tiers and replacement
 * of the whole document. Events are initialised before LoadAll, and the tests then work through
 * Save.GameData. Several of them delete the file at GamePath first, so that its existence
 * afterwards tells whether the call wrote it.
 */
namespace Orbwright.Game.Tests;

public sealed class GameDocumentTests : GameTest
{
    public GameDocumentTests()
    {
        EventManager.Initialize();
        LoadAll();
    }

    /// <summary>
    /// Read afresh on each use, because loading or resetting can put another object into
    /// Save.GameData and a cached one would go stale.
    /// </summary>
    static GameSaveData Game => Save.GameData;

    [Fact]
    public void SetLevelToTheCurrentLevelChangesAndWritesNothing()
    {
        File.Delete(GamePath);
        Game.SetLevel(0);
        Assert.False(File.Exists(GamePath));
    }

    [Fact]
    public void SetPlanetAlwaysMovesTheCurrentPlanetBackAndSaves()
    {
        File.Delete(GamePath);
        // The planet is already 0, yet unlike SetLevel this call still copies current to previous
        // and writes.
        Game.SetPlanet(0);
        Assert.Equal((0, 0), (Game.currentPlanet, Game.previousPlanet));
        Assert.True(File.Exists(GamePath));
    }

    [Theory]
    [InlineData(2, 0, 0, 4)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 1, 0, 0)]
    public void ANewLevelContinuesTheChunksOfTheLevelLeftOnTheSamePlanet(int from, int planet, int previousPlanet, int expected)
    {
        Game.SetLevel(from);
        Game.CurrentLevelData.SetChunk("a");
        Game.CurrentLevelData.SetChunk("b");
        Game.CurrentLevelData.SetChunk("c");
        Game.CurrentLevelData.SetChunk("d");
        // Set directly so that SetPlanet moves this value into previousPlanet; SetLevel then finds
        // the two planets equal or different. Four chunks carry over from level 2 on planet 0, but
        // none from level 0 or when moving to planet 1.
        Game.currentPlanet = previousPlanet;
        Game.SetPlanet(planet);
        Game.SetLevel(7);
        Assert.Equal(expected, Game.CurrentLevelData.CurrentChunk);
        // Only the chunk count is carried over, not the name.
        Assert.Equal("", Game.CurrentLevelData.CurrentChunkName);
        Assert.Equal(7, Save.GameData.levels[^1].LevelIndex);
    }

    [Fact]
    public void TicketsNeverGoBelowZeroNorWrapPastTheTop()
    {
        var seen = new List<int>();
        EventManager.Events.TicketCountChanged.AddListener(() => seen.Add(Save.GameData.rewardTickets));
        // Traced: 0 + 1 = 1, 1 - 3 stops at 0, adding int.MaxValue reaches the top, and 5 more
        // stays there. Removing int.MinValue would mean adding, and stays at the top too. Each
        // call raises the event, even when the value doesn't change.
        Game.AddTicket(1);
        Game.RemoveTicket(3);
        Game.AddTicket(int.MaxValue);
        Game.AddTicket(5);
        Game.RemoveTicket(int.MinValue);
        Assert.Equal([1, 0, int.MaxValue, int.MaxValue, int.MaxValue], seen);
        Save.GameData.Load();
        Assert.Equal(int.MaxValue, Save.GameData.rewardTickets);
    }

    [Fact]
    public void ARefineryNeverSeenReadsTierZeroAndIsWritten()
    {
        // Merely asking for a missing record creates it at tier 0 and writes it to the file.
        var record = Game.GetRefineryTierSaveData(RefineryType.Sword);
        Assert.Equal(0, record.TierCurrent);
        Assert.Contains("\"refineryTiersData\":[{\"r\":5,\"t\":0}]", Read(GamePath), StringComparison.Ordinal);
        Game.IncreaseRefineryTier(RefineryType.Sword);
        Game.SetRefineryTier(RefineryType.Axe, 4);
        Assert.Equal(1, Game.GetRefineryTierSaveData(RefineryType.Sword).TierCurrent);
        Assert.Equal(4, Game.GetRefineryTierSaveData(RefineryType.Axe).TierCurrent);
    }

    [Fact]
    public void OperationsActOnTheHeldDocumentAfterAReplacement()
    {
        var stale = Save.GameData;
        stale.ApplyDataString("""{"saveVersion":"1.7.3","rewardTickets":10}""");
        // The call is made on the old object but changes the held document, 10 + 2 = 12; the old
        // object's own count stays 0.
        stale.AddTicket(2);
        Assert.Equal(12, Save.GameData.rewardTickets);
        Assert.Equal(0, stale.rewardTickets);
        stale.Reset();
        Assert.Equal(0, Save.GameData.rewardTickets);
        Assert.NotSame(stale, Save.GameData);
    }

    [Fact]
    public void RateUsIsAvailableUntilShown()
    {
        Assert.True(Game.RateUsAvailable());
        Game.showedRateUs = true;
        Assert.False(Game.RateUsAvailable());
    }
}
