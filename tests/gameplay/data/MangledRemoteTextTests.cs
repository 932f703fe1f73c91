/*
 * Feeds damaged versions of six remote texts through the start-up of both registries and checks
 * that the resulting data is never null. Mangled derives the damage from a well-formed text, and
 * the test writes six such results into the shared config before running Initialize and then
 * Setup. The definitions are built once and reused by the samples.
 */
using CsCheck;

namespace Orbwright.Game.Tests;

/// <summary>Truncated and mangled remote texts: start-up reads them or counts them as empty, and never stops.</summary>
public sealed class MangledRemoteTextTests : GameTest
{
    /// <summary>
    /// The keys in these texts match the definitions built in the test, so a text that stays
    /// readable reaches real data. Some, such as the tool Fist, have no definition and exercise the
    /// unknown-key path.
    /// </summary>
    const string Resources = """{"remoteResources":[{"k":"Wood","l":[{"l":"Meadow","t":1,"h0":3,"h1":4,"r0":5,"r1":6,"g0":1,"g1":2}]}]}""";
    const string Refineries = """{"remoteRefineries":[{"k":"Sawmill","t":[{"pk":"Planks","c":1,"r":[{"k":"Wood","c":3}],"ad":{"k":"Planks","c":5},"ssm":0.5}]}]}""";
    const string Pawns = """{"remotePawnsData":[{"n":"Troll","t":"Club;Fist","d":{"h0":30,"h1":40,"hrr":1,"hrd":2,"hbd":3}}]}""";
    const string Loot = """{"remotePawnLootDrops":[{"n":"Troll","l":["Planks,2;Wood,1","Wood,3"]}]}""";
    const string Tools = """{"remoteToolStatsData":[{"k":"Club","d":{"c0":1,"c1":2,"hd0":0.2,"hd1":0.2,"d0":4,"d1":5,"ku0":1,"ku1":1,"kb0":5,"kb1":5,"hb":3}}]}""";
    const string Armors = """{"remoteArmorStatsData":[{"k":"Helm","d":{"hb":25}}]}""";

    /// <summary>
    /// Picks one of four kinds of damage: cut the end off, replace a character, insert up to 12
    /// characters, or remove up to 20. Replacement stops at Length - 1 because it needs a character
    /// to replace. Removal clamps its end, so a position near the end of the text stays in range. A
    /// cut at full length leaves the text whole, so intact texts occur too.
    /// </summary>
    static Gen<string> Mangled(string text) => Gen.OneOf(
        Gen.Int[0, text.Length].Select(n => text[..n]),
        Gen.Select(Gen.Int[0, text.Length - 1], Gen.Char["{}[]\",:;0129-.eE ntfulx\\"], (at, c) => text[..at] + c + text[(at + 1)..]),
        Gen.Select(Gen.Int[0, text.Length], Gen.String[0, 12], (at, s) => text[..at] + s + text[at..]),
        Gen.Select(Gen.Int[0, text.Length], Gen.Int[0, 20], (at, n) => text[..at] + text[Math.Min(text.Length, at + n)..]));

    [Fact]
    public void EveryRemoteTextIsReadOrCountedAsEmpty()
    {
        // German writes the decimal point as a comma, so numbers such as 0.5 would be misread by
        // culture-bound parsing.
        using var culture = new CultureScope("de-DE");
        ExpectError("is not valid JSON");
        var club = Tool("Club", ToolType.Sword, 1, RefineryType.Sword);
        var wood = new ResourceData { key = "Wood" };
        var planks = new ProductData { key = "Planks", resourceData = wood };
        var troll = new NPCData { pawnName = "Troll" };
        var sawmill = new RefineryData { key = "Sawmill" };
        var manager = StartAssetManager(
            new AssetData { tools = [club], armors = [new ArmorData { key = "Helm" }] },
            new LevelAssetsData { resources = [wood], products = [planks], refineries = [sawmill], pawnsData = [troll] });
        var config = PublisherService.Current.Config;
        // One thread only, since the samples share the config and the definitions.
        Gen.Select(Mangled(Resources), Mangled(Refineries), Mangled(Pawns), Mangled(Loot), Mangled(Tools), Mangled(Armors))
            .Sample((resources, refineries, pawns, loot, tools, armors) =>
            {
                (config.remoteResources, config.remoteRefineries, config.remotePawnsData) = (resources, refineries, pawns);
                (config.remotePawnLootDrops, config.remoteToolStatsData, config.remoteArmorStatsData) = (loot, tools, armors);
                // The resource outlives a sample, so its level entries are emptied to keep one
                // sample's data out of the next.
                wood.LevelData.Clear();
                manager.assetData.Initialize();
                manager.assetData.Setup();
                manager.levelAssetsData.Initialize();
                manager.levelAssetsData.Setup("Meadow");
                // Only presence is checked, as the values depend on what the damage left readable.
                Assert.NotNull(club.ToolStats);
                Assert.NotNull(troll.HealthData);
                Assert.NotNull(sawmill.RefineryTiers);
                Assert.True(troll.LootDrops.Value is not null);
            }, iter: 1500, threads: 1);
    }
}
