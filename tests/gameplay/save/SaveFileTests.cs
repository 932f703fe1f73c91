/*
 * Pins down what saving and loading do to the files themselves: the exact JSON text, defaults for
 * absent values, copies of unreadable files, and writes that fail. A test usually puts text at a
 * save path, loads it through the shared Save object, then compares the held values with what is
 * on disk. Unreadable text is moved to a .broken name before new data may take its place, and
 * saves go through a .tmp file. Tests that provoke a logged error announce it with ExpectError
 * beforehand and find the messages in ExpectedErrors.
 */
namespace Orbwright.Game.Tests;

public sealed class SaveFileTests : GameTest
{
    /// <summary>
    /// Holds values at the edge of what a round trip can keep: the largest int, both ends of long,
    /// a float in exponent form, and a name with umlauts, a plus sign, angle brackets and quotes,
    /// which JSON writers may escape differently. The key order has to match the writer's, as the
    /// comparison is by exact text.
    /// </summary>
    const string CurrentGame =
        """{"saveVersion":"1.7.3","showedRateUs":true,"showedNoAds":false,"panelToolsExpanded":false,"panelResourcesExpanded":true,"currentLevel":2,"previousLevel":1,"currentPlanet":1,"previousPlanet":1,"rewardTickets":2147483647,"starterPackBought":false,"adventurersPackBought":true,"piratesPackBought":false,"levels":[{"i":1,"ci":0,"cn":"","p":[],"r":[],"c":[],"s":[],"m":[],"ms":[]},{"i":2,"ci":3,"cn":"Brücke + <Tor> \"Süd\"","p":[{"i":1,"c":false,"o":[{"a":5,"t":"","r":"Wood"},{"a":1,"t":"Axe4","r":""}]}],"r":[{"i":4,"t":-9223372036854775808,"q":[{"t":1,"a":2}]},{"i":5,"t":9223372036854775807,"q":[]}],"c":[{"i":7,"s":2,"u":true,"c":false,"r":[{"t":3,"a":12},{"t":31,"a":0}]}],"s":[{"i":9,"d":4,"u":true}],"m":[{"i":1,"p":{"x":0.1,"y":-2.5,"z":1E-08},"r":{"x":0,"y":0.70710677,"z":0,"w":0.70710677}}],"ms":[{"i":3,"m":[1,1,2]}]}],"refineryTiersData":[{"r":3,"t":2},{"r":9,"t":0}]}""";

    /// <summary>
    /// The entry with amount 0 must survive a round trip just like the one at the int maximum.
    /// </summary>
    const string CurrentItems =
        """{"saveVersion":"1.7.3","resources":[{"type":1,"amount":2147483647},{"type":0,"amount":0}],"unlockedTools":[{"key":"Axe3","type":1},{"key":"Pickaxe3","type":2}],"equippedTools":[{"key":"Axe3","type":1}],"unlockedArmors":[],"equippedArmors":[{"key":"Helm1","type":2}]}""";

    const string CurrentSettings =
        """{"musicVolume":0.35,"soundVolume":1,"musicMuted":true,"soundMuted":false,"hapticsEnabled":false,"qualityTierIndex":0}""";

    [Fact]
    public void AFirstStartWritesTheGameAndItemDocumentsOnly()
    {
        // With no files present, loading creates two documents by itself, while the settings stay
        // in memory until something saves them.
        LoadAll();
        Assert.False(File.Exists(SettingsPath));
        Assert.Equal(
            """{"saveVersion":"1.7.3","showedRateUs":false,"showedNoAds":false,"panelToolsExpanded":true,"panelResourcesExpanded":true,"currentLevel":0,"previousLevel":0,"currentPlanet":0,"previousPlanet":0,"rewardTickets":0,"starterPackBought":false,"adventurersPackBought":false,"piratesPackBought":false,"levels":[{"i":0,"ci":0,"cn":"","p":[],"r":[],"c":[],"s":[],"m":[],"ms":[]}],"refineryTiersData":[]}""",
            Read(GamePath));
        Assert.Equal(
            """{"saveVersion":"1.7.3","resources":[],"unlockedTools":[],"equippedTools":[],"unlockedArmors":[],"equippedArmors":[]}""",
            Read(ItemPath));
        // The record for level 0 is made by the load, and CurrentLevelData hands out the very
        // object in the list, so changes to it are saved.
        Assert.Same(Save.GameData.levels[0], Save.GameData.CurrentLevelData);
    }

    /// <summary>
    /// The two cultures differ in their decimal separator, so output that followed the culture
    /// would change between the rows.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void CurrentDocumentsRoundTripByteForByte(string culture)
    {
        using var scope = new CultureScope(culture);
        Write(GamePath, CurrentGame);
        Write(ItemPath, CurrentItems);
        Write(SettingsPath, CurrentSettings);
        LoadAll();
        Save.GameData.Save();
        Save.ItemData.Save();
        Save.SettingsData.Save();
        Assert.Equal(CurrentGame, Read(GamePath));
        Assert.Equal(CurrentItems, Read(ItemPath));
        Assert.Equal(CurrentSettings, Read(SettingsPath));
        // Equal text does not prove that values landed in the right fields, so a fraction, a limit
        // and a rotation are checked on the objects too. CurrentLevelData goes by level number:
        // the record for level 2 is at position 1 in the list.
        Assert.Equal(0.35f, Save.SettingsData.musicVolume);
        Assert.Equal(long.MinValue, Save.GameData.CurrentLevelData.Refineries[0].PreviousRefinedTime);
        Assert.Equal(new Quaternion(0, 0.70710677f, 0, 0.70710677f), Save.GameData.CurrentLevelData.Mountables[0].Rotation);
    }

    [Fact]
    public void ADocumentOfTheCurrentVersionIsNotRewrittenByLoading()
    {
        // The added spaces leave the meaning alone but differ from what a save would write, so any
        // rewrite during the load would show.
        string spaced = CurrentGame.Replace(",", ", ", StringComparison.Ordinal);
        Write(GamePath, spaced);
        Save.GameData.Load();
        Assert.Equal(spaced, Read(GamePath));
    }

    [Fact]
    public void UnknownKeysAreIgnoredAndMissingOnesKeepTheirDefaults()
    {
        Write(GamePath, """{"saveVersion":"1.7.3","somethingNew":{"a":[1,2]},"currentLevel":1,"levels":[{"i":1,"zz":true,"m":[{"i":2,"p":{"x":3,"q":9}}]}]}""");
        Save.GameData.Load();
        var game = Save.GameData;
        // This default is true, so the check can tell a kept default from a bool that was merely
        // zeroed.
        Assert.True(game.panelToolsExpanded);
        Assert.Equal(1, game.currentLevel);
        var raft = game.CurrentLevelData.Mountables[0];
        // Only x is given and the unknown q is skipped, so y and z stay 0.
        Assert.Equal(new Vector3(3, 0, 0), raft.Position);
        // A missing rotation has to become the identity, not a quaternion of four zeros, which is
        // no valid rotation.
        Assert.Equal(Quaternion.Identity, raft.Rotation);
        Assert.Empty(game.CurrentLevelData.Pickups);
    }

    /// <summary>
    /// Null list entries are dropped, null lists become empty and null strings become "", so code
    /// that uses the loaded data needs no null checks for them.
    /// </summary>
    [Fact]
    public void NullsInAnEditedFileReadAsEmpty()
    {
        Write(GamePath, """{"saveVersion":"1.7.3","levels":[null,{"i":0,"cn":null,"p":[{"i":1,"o":null},null,{"i":2,"o":[null,{"a":1,"t":null,"r":null}]}],"ms":[{"i":1,"m":null}],"c":null}],"refineryTiersData":null}""");
        Write(ItemPath, """{"saveVersion":"1.7.3","resources":null,"unlockedTools":[null,{"key":null,"type":1}],"equippedTools":null}""");
        Save.GameData.Load();
        Save.ItemData.Load();
        var level = Save.GameData.CurrentLevelData;
        Assert.Equal("", level.CurrentChunkName);
        // The null between the two pickups is gone, which moves the second one to position 1; its
        // own list loses a leading null in the same way.
        Assert.Equal([1, 2], level.Pickups.Select(p => p.LevelElementIndex));
        Assert.Empty(level.Pickups[0].PickupObjects);
        Assert.Equal(("", ""), (level.Pickups[1].PickupObjects[0].ToolKey, level.Pickups[1].PickupObjects[0].ResourceKey));
        Assert.Empty(level.MountableSpawners[0].MountableIndexes);
        Assert.Empty(level.Constructions);
        Assert.Empty(Save.GameData.refineryTiersData);
        // The null entry disappears, but the tool with a null key stays, with an empty key.
        Assert.Equal("", Assert.Single(Save.ItemData.unlockedTools).key);
        Assert.Empty(Save.ItemData.resources);
        Save.GameData.Save();
        Assert.DoesNotContain("null", Read(GamePath), StringComparison.Ordinal);
    }

    /// <summary>
    /// Three groups: texts without a document (empty, blank, null), texts with broken syntax or the
    /// wrong shape, and values that do not fit. Among the last, 1.5 is no int, 1e39 exceeds the
    /// float maximum of about 3.4e38, and the versions contain a part that is not a number.
    /// </summary>
    public static TheoryData<string> Unreadable => new()
    {
        "",
        "   ",
        "null",
        "{",
        "[1,2]",
        """{"currentLevel":"three"}""",
        """{"saveVersion":"1.7.3","levels":[{"i":1.5}]}""",
        """{"saveVersion":"1.7.3","levels":[{"m":[{"p":{"x":1e39}}]}]}""",
        """{"saveVersion":"1.x"}""",
        """{"saveVersion":"1..0"}""",
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void AnUnreadableGameDocumentIsKeptAsideAndReplaced(string text)
    {
        ExpectError("was invalid!");
        Write(GamePath, text);
        Save.GameData.Load();
        Assert.Single(ExpectedErrors, e => e.StartsWith($"The save file in {GamePath} was invalid! Exception: ", StringComparison.Ordinal));
        // The copy must hold the unchanged text, since the main path now has a new default
        // document.
        Assert.Equal(text, Read(GamePath + ".broken"));
        Assert.Contains("\"saveVersion\":\"1.7.3\"", Read(GamePath), StringComparison.Ordinal);
        Assert.Equal(0, Save.GameData.currentLevel);
    }

    /// <summary>
    /// The first copy has no number and the second has 2, so with both names taken the next one is
    /// 3.
    /// </summary>
    [Fact]
    public void ACopyAsideTakesTheNextFreeNumber()
    {
        ExpectError("was invalid!");
        Write(GamePath + ".broken", "first");
        Write(GamePath + ".2.broken", "second");
        Write(GamePath, "third");
        Save.GameData.Load();
        Assert.Equal("third", Read(GamePath + ".3.broken"));
        Assert.Equal("first", Read(GamePath + ".broken"));
    }

    [Fact]
    public void AFileThatCannotBeMovedAsideIsNeverOverwritten()
    {
        ExpectError("was invalid!");
        // Directories block the plain name and the numbers 2 to 1000, so the load finds no free
        // name for its copy.
        Directory.CreateDirectory(GamePath + ".broken");
        for (int n = 2; n <= 1000; n++)
        {
            Directory.CreateDirectory($"{GamePath}.{n}.broken");
        }

        Write(GamePath, "{ progress that a disk error hid");
        Save.GameData.Load();
        // Adding a ticket normally saves. Here the save must be withheld, because the file on disk
        // is the only copy of the unread text, yet the count in memory still goes from 0 to 3.
        Save.GameData.AddTicket(3);
        Assert.Equal("{ progress that a disk error hid", Read(GamePath));
        Assert.Equal(3, Save.GameData.rewardTickets);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWhole()
    {
        ExpectError("Couldn't save file to");
        Write(GamePath, CurrentGame);
        Save.GameData.Load();
        // A save writes the .tmp file before it touches the real one. A directory of that name
        // makes this first step fail, so the old file stays whole.
        Directory.CreateDirectory(GamePath + ".tmp");
        Save.GameData.AddTicket(1);
        Assert.StartsWith($"Couldn't save file to {GamePath}! Exception: ", ExpectedErrors[0], StringComparison.Ordinal);
        Assert.Equal(CurrentGame, Read(GamePath));
    }

    /// <summary>
    /// An empty settings file yields a new settings object, so the held volume of 0.5 gives way to
    /// the default of 1. The empty file is still kept aside like any other unreadable one.
    /// </summary>
    [Fact]
    public void ASettingsFileOfZeroLengthGivesNewSettingsAtTheDeviceTier()
    {
        ExpectError("was invalid!");
        Save.SettingsData.musicVolume = 0.5f;
        Write(SettingsPath, "");
        Save.SettingsData.Load();
        Assert.Equal(1f, Save.SettingsData.musicVolume);
        Assert.Equal((int)DeviceInfo.deviceTier, Save.SettingsData.qualityTierIndex);
        Assert.Contains("\"musicVolume\":1,", Read(SettingsPath), StringComparison.Ordinal);
        Assert.Equal("", Read(SettingsPath + ".broken"));
    }

    /// <summary>
    /// Unlike the empty file, text that breaks off midway leaves the held settings in place; just
    /// the quality tier goes back to that of the device.
    /// </summary>
    [Fact]
    public void MalformedSettingsKeepTheHeldValuesWithTheQualityReset()
    {
        ExpectError("was invalid!");
        Save.SettingsData.musicVolume = 0.25f;
        Save.SettingsData.qualityTierIndex = 7;
        Write(SettingsPath, """{"musicVolume":""");
        Save.SettingsData.Load();
        Assert.Equal(0.25f, Save.SettingsData.musicVolume);
        Assert.Equal((int)DeviceInfo.deviceTier, Save.SettingsData.qualityTierIndex);
    }

    [Fact]
    public void SettingsDefaultsComeFromTheRemoteSwitches()
    {
        // The switches are set before the load because they supply the defaults for keys the file
        // lacks. The sound switch is left alone, so sound stays unmuted.
        PublisherService.Current.Config.audioMusicEnabled = 0;
        PublisherService.Current.Config.hapticsEnabled = 0;
        Write(SettingsPath, """{"soundVolume":0.5}""");
        Save.SettingsData.Load();
        var settings = Save.SettingsData;
        Assert.True(settings.musicMuted);
        Assert.False(settings.soundMuted);
        Assert.False(settings.hapticsEnabled);
        Assert.Equal(1f, settings.musicVolume);
        Assert.Equal(0.5f, settings.soundVolume);
    }

    [Fact]
    public void OverrideSaveInstallsTextUntilTheNextSave()
    {
        LoadAll();
        Save.GameData.OverrideSave("""{"saveVersion":"1.7.3","currentLevel":5}""");
        // The text went to the file only, so the held data still shows level 0 until Load reads
        // it. A save in between would overwrite the installed text.
        Assert.Equal(0, Save.GameData.currentLevel);
        Save.GameData.Load();
        Assert.Equal(5, Save.GameData.currentLevel);
    }

    [Fact]
    public void AnEmptyTextHoldsNoDocumentAndSaysWhy()
    {
        var before = Save.ItemData;
        var error = Assert.Throws<InvalidOperationException>(() => before.ApplyDataString(""));
        Assert.Equal("Unable to read ItemSaveData json", error.Message);
        // The call throws, yet Save.ItemData no longer returns the earlier object, so a reference
        // taken before it must not be used further.
        Assert.NotSame(before, Save.ItemData);
    }
}
