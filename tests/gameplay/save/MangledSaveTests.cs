/*
 * Property-tests loading of damaged save files. Mangled derives random damaged texts from each
 * entry in Documents; the theory writes such a text to the path of its kind, then loads, stores,
 * loads and stores again. Load and Store turn the same kind string into calls on the matching
 * object in Save, and any other string falls through to the settings. All samples of one document
 * run in the same test object, so held save data, files and ExpectedErrors carry over from sample
 * to sample unless the test clears or measures them.
 */
using CsCheck;

namespace Orbwright.Game.Tests;

/// <summary>Truncated and mangled save files: loading never throws, and what could not be read is kept aside.</summary>
public sealed class MangledSaveTests : GameTest
{
    const string Game =
        """{"saveVersion":"1.7.3","showedRateUs":true,"panelToolsExpanded":false,"currentLevel":2,"previousLevel":1,"rewardTickets":12,"levels":[{"i":2,"ci":3,"cn":"Gate","p":[{"i":1,"c":false,"o":[{"a":5,"t":"","r":"Wood"}]}],"r":[{"i":4,"t":638000000000000000,"q":[{"t":1,"a":2}]}],"c":[{"i":7,"s":2,"u":true,"c":false,"r":[{"t":3,"a":12}]}],"s":[{"i":9,"d":4,"u":true}],"m":[{"i":1,"p":{"x":0.1,"y":-2.5,"z":3},"r":{"x":0,"y":0.7,"z":0,"w":0.7}}],"ms":[{"i":3,"m":[1,2]}]}],"refineryTiersData":[{"r":3,"t":2}]}""";

    /// <summary>
    /// Has the long key names and top-level lists of the older layout, so samples made from it also
    /// exercise the conversion into level records.
    /// </summary>
    const string LegacyGame =
        """{"saveVersion":"1.5.0","currentLevel":3,"currentChunk":1,"currentChunkName":"Dock","pickups":[{"completed":true,"levelElementIndex":1,"pickupObjects":[{"amount":3,"toolKey":"","resourceType":1}]}],"refineries":[{"levelElementIndex":5,"previousRefinedTime":6,"productQueue":[{"tier":1,"amount":1}]}],"refineryTiers":[{"refineryType":5,"tierCurrent":3}],"constructions":[{"levelElementIndex":7,"stage":2,"unlocked":true,"completed":false,"resources":[{"type":1,"amount":4}]}]}""";

    const string Items =
        """{"saveVersion":"1.6.2","resources":[{"type":1,"amount":40},{"type":3,"amount":2}],"unlockedTools":[{"key":"Axe3","type":1}],"equippedTools":[{"key":"Axe3","type":1}],"unlockedArmors":[{"key":"Helm1","type":2}],"equippedArmors":[]}""";

    const string Settings =
        """{"musicVolume":0.35,"soundVolume":1,"musicMuted":true,"soundMuted":false,"hapticsEnabled":false,"qualityTierIndex":1}""";

    /// <summary>
    /// Picks one of five kinds of damage: cut to a prefix, replace one character, insert up to 12,
    /// delete up to 20, or repeat up to 30. Replacing needs a character at the position, hence the
    /// range up to Length - 1; the others may also act at the very end. Math.Min keeps slices in
    /// range: in a text of 100, deleting 20 from position 95 takes the last five. A cut at full
    /// length leaves the text intact, so undamaged input occurs too.
    /// </summary>
    static Gen<string> Mangled(string text) => Gen.OneOf(
        Gen.Int[0, text.Length].Select(n => text[..n]),
        Gen.Select(Gen.Int[0, text.Length - 1], Gen.Char["{}[]\",:0129-.eE ntfulx\\"], (at, c) => text[..at] + c + text[(at + 1)..]),
        Gen.Select(Gen.Int[0, text.Length], Gen.String[0, 12], (at, s) => text[..at] + s + text[at..]),
        Gen.Select(Gen.Int[0, text.Length], Gen.Int[0, 20], (at, n) => text[..at] + text[Math.Min(text.Length, at + n)..]),
        Gen.Select(Gen.Int[0, text.Length], Gen.Int[0, 30], (at, n) => text[..at] + text[at..Math.Min(text.Length, at + n)] + text[at..]));

    public static TheoryData<string, string> Documents => new()
    {
        { "game", Game },
        { "game", LegacyGame },
        { "items", Items },
        { "settings", Settings },
    };

    [Theory]
    [MemberData(nameof(Documents))]
    public void LoadingAMangledFileNeverThrowsAndKeepsWhatItCouldNotRead(string kind, string original)
    {
        // German writes decimals with a comma, so a number such as 0.35 would fail here if reading
        // or writing followed the current culture.
        using var culture = new CultureScope("de-DE");
        ExpectError("was invalid!");
        string path = kind switch { "game" => GamePath, "items" => ItemPath, _ => SettingsPath };
        // Samples run on one thread because they share the files, the save objects and the error
        // list.
        Mangled(original).Sample(text =>
        {
            // A .broken copy left by the sample before would push the next copy to a numbered
            // name, and the comparison below would then read old text.
            foreach (var leftover in Directory.GetFiles(DataFolder))
            {
                File.Delete(leftover);
            }

            int errorsBefore = ExpectedErrors.Count;
            Write(path, text);
            Load(kind);
            // Some damage still leaves a readable document, so the logged error, not the
            // generator, tells whether a copy aside is due.
            if (ExpectedErrors.Count > errorsBefore)
            {
                Assert.Equal(text, Read(path + ".broken"));
            }

            // Whatever was loaded is written in a form that reads back to the same bytes.
            Store(kind);
            string written = Read(path);
            Load(kind);
            Store(kind);
            Assert.Equal(written, Read(path));
            // Allows at most one error per sample: the expected total is the count before, plus
            // one if anything was logged.
            Assert.Equal(errorsBefore + (ExpectedErrors.Count > errorsBefore ? 1 : 0), ExpectedErrors.Count);
        }, iter: 400, threads: 1);
    }

    static void Load(string kind)
    {
        switch (kind)
        {
            case "game":
                Save.GameData.Load();
                break;
            case "items":
                Save.ItemData.Load();
                break;
            default:
                Save.SettingsData.Load();
                break;
        }
    }

    static void Store(string kind)
    {
        switch (kind)
        {
            case "game":
                Save.GameData.Save();
                break;
            case "items":
                Save.ItemData.Save();
                break;
            default:
                Save.SettingsData.Save();
                break;
        }
    }
}
