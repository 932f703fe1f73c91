/*
 * Starts the game in each test and inspects its loaded definitions, level, screens and controllers
 * instead of playing through them. The controller checks compare the name tables at the top with
 * what the controllers declare and their clips raise, so the tables must follow any change to
 * those names. The level and item checks gather their faults in a list, partly through
 * WiringFaults, and assert only at the end that it is empty, so one run reports them together.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Play;

/// <summary>
/// The loaded game checked for the slips that stall it silently: clip events the code waits for,
/// parameters it sets, templates it takes from the registries, and glyphs its texts need.
/// </summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// Each name must be raised by at least one clip of the hero's controller, spelled exactly so.
    /// Which clip raises it is not checked, and further events in the clips do no harm.
    /// </summary>
    static readonly string[] SkinEvents =
        ["ResetDetectedColliders", "TrailsEnable", "InteractionsEnable", "InteractionsDisable", "TrailsDisable", "FinishAction", "Footstep", "Swim"];

    static readonly (string Name, AnimatorParameterKind Kind)[] SkinParameters =
        [("ActionType", AnimatorParameterKind.Int), ("MovementType", AnimatorParameterKind.Int), ("SpeedZ", AnimatorParameterKind.Float), ("EffectType", AnimatorParameterKind.Int)];

    /// <summary>
    /// The kind counts as much as the name: a "Visible" declared as a Trigger fails here.
    /// </summary>
    static readonly (string Name, AnimatorParameterKind Kind)[] GearParameters =
        [("Appear", AnimatorParameterKind.Trigger), ("Disappear", AnimatorParameterKind.Trigger), ("Visible", AnimatorParameterKind.Bool)];

    static readonly (string Name, AnimatorParameterKind Kind)[] BarParameters =
        [("Show", AnimatorParameterKind.Trigger), ("Hide", AnimatorParameterKind.Trigger), ("Visible", AnimatorParameterKind.Bool)];

    /// <summary>
    /// The owner serves only the message, to tell which of the many controllers lacks the
    /// parameter.
    /// </summary>
    static void Declares(AnimatorController? controller, (string Name, AnimatorParameterKind Kind)[] parameters, string owner)
    {
        Assert.NotNull(controller);
        foreach (var (name, kind) in parameters)
        {
            Assert.True(controller.HasParameter(name, kind), $"{owner}'s controller lacks {kind} \"{name}\"");
        }
    }

    [Fact]
    public void EveryAnimatorTheCodeDrivesDeclaresWhatItSetsAndRaisesWhatItWaitsFor()
    {
        using var game = TestGame.Start();
        var player = TestGame.Player;
        var skin = player.Skin!;
        Declares(skin.animator.Controller, SkinParameters, "the hero's figure");
        var raised = new HashSet<string>();
        foreach (var clip in skin.animator.Controller!.Clips())
        {
            foreach (var e in clip.Events)
            {
                // The clips relay their events through CallCustomEvent and carry the real name in
                // the argument. An event under another name would put a meaningless argument into
                // the set, so it fails at once.
                Assert.Equal(nameof(AnimatorEventHandler.CallCustomEvent), e.Name);
                raised.Add(e.Argument);
            }
        }

        foreach (var name in SkinEvents)
        {
            Assert.Contains(name, raised);
        }

        Declares(player.ui!.animator!.Controller, BarParameters, "the health bar");
        var assets = AssetManager.GameDefinitions!;
        foreach (var tool in assets.tools)
        {
            // Components are read from the template's prototype, so gear is checked without the
            // hero having to own or wear it.
            var prototype = tool.template!.Prototype.GetComponent<Tool>();
            Assert.NotNull(prototype);
            Declares(prototype.animator!.Controller, GearParameters, tool.key);
            Assert.NotEmpty(prototype.interactionDetectors);
        }

        foreach (var armor in assets.armors)
        {
            var prototype = armor.template!.Prototype.GetComponent<Armor>();
            Assert.NotNull(prototype);
            Declares(prototype.animator!.Controller, GearParameters, armor.key);
        }
    }

    [Fact]
    public void EveryTemplateThePlayNeedsIsSet()
    {
        using var game = TestGame.Start();
        var missing = RegistryWiring.Missing(new GameDefinitions(AssetManager.GameDefinitions!, AssetManager.LevelDefinitions!));
        // Missing may report other things too; only entries that speak of a template fail this
        // test, and "moneyTemplate" is let through by its exact name.
        Assert.DoesNotContain(missing, m => (m.Contains("template", StringComparison.Ordinal) || m.Contains("Template", StringComparison.Ordinal)) && m != "moneyTemplate");
    }

    [Fact]
    public void EveryTextOnTheScreensHasItsGlyphs()
    {
        using var game = TestGame.Start();
        var atlas = Fonts.AtlasFor(Fonts.Default!).Field;
        foreach (var label in GameUI.I!.Object.GetComponentsInChildren<Label>(true))
        {
            foreach (char c in label.Text)
            {
                // White space passes without a glyph. The text is read one char at a time, so a
                // symbol stored as a surrogate pair would be looked up as two halves.
                Assert.True(char.IsWhiteSpace(c) || atlas.TryGetGlyph(c, out _), $"no glyph for '{c}' in \"{label.Text}\" ({label.Name})");
            }
        }
    }

    [Fact]
    public void TheMeadowIsBookedInFull()
    {
        using var game = TestGame.Start();
        var level = TestGame.Level;
        Assert.Equal(Vector3.Zero, level.Planet.Transform.Position);
        Assert.Equal(MeadowPlanetBuilder.Radius, level.Planet.Radius);
        Assert.False(level.SharkEnabled);
        Assert.Equal(Vector3.Zero, level.CameraPivot.Position);
        Assert.Same(level.CameraPivot, level.levelCameras.gameplay!.Transform.Parent);
        Assert.All(new[] { level.levelCameras.mainMenu, level.levelCameras.gameOver, level.levelCameras.levelComplete }, Assert.NotNull);
        Assert.Equal(MeadowPlanetBuilder.TileCount, level.GroundTiles.Length);
        foreach (var tile in level.GroundTiles)
        {
            // Five neighbours for a pentagon, six for a hexagon.
            Assert.InRange(tile.NeighbourGroundTiles.Length, 5, 6);
            Assert.NotNull(tile.SurfaceMeshCollider);
            // First throws when a tile's biome has no entry in Looks, so a missing look fails the
            // test as a wrong layer does.
            Assert.Equal(Biomes.Looks.First(l => l.Type == tile.BiomeType).Layer, tile.Object.Layer);
        }

        Assert.NotEmpty(level.Props);
        Assert.Contains(level.Planet.Object, level.levelElementObjects);
        Assert.Contains(TestGame.Player.Object, level.levelElementObjects);
        Assert.Contains(level.playerSpawnTile, level.GroundTiles);
    }

    [Fact]
    public void EveryLevelOfTheListIsWiredSoThatNothingStallsSilently()
    {
        using var game = TestGame.Start();
        var numbers = new List<int>();
        // The numbers are copied out before the loop below, which relaunches the game while it
        // goes through them.
        foreach (var entry in LevelManager.I!.manualLevels!)
        {
            numbers.Add((int)entry!.n);
        }

        Assert.NotEmpty(numbers);
        var faults = new List<string>();

        // The list numbers its levels from 1 and may skip some that are still to come.
        foreach (int index in numbers.Select(n => n - 1))
        {
            // Number 1 becomes index 0, which is expected from the first start without a relaunch.
            // Number 3 becomes index 2, which has to be saved before the relaunch for the game to
            // come up on it.
            if (index > 0)
            {
                Save.GameData.currentLevel = index;
                Save.GameData.Save();
                game.Relaunch();
            }

            // Makes sure the wanted level really loaded; otherwise the faults of one level could
            // be gathered again under another's turn.
            Assert.Equal(index, TestGame.Level.Index);
            faults.AddRange(WiringFaults.Of(TestGame.Level));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void EveryItemHasItsIconsItsOneFlyingItemAndGearComesInOrder()
    {
        using var game = TestGame.Start();
        var assets = AssetManager.GameDefinitions!;
        var levels = AssetManager.LevelDefinitions!;
        var faults = new List<string>();
        var names = levels.resources.Select(r => r.spriteAsset).Concat(levels.products.Select(p => p.spriteAsset))
            .Concat(assets.tools.Select(t => t.spriteAsset)).Concat(assets.armors.Select(a => a.spriteAsset));
        foreach (var name in names.Distinct())
        {
            // A name needs two sprites, the plain one and one with "Overlay" added to it.
            if (!TextSprites.Contains(name) || !TextSprites.Contains(name + "Overlay")) faults.Add($"sprite \"{name}\" does not answer both ways");
        }

        if (!TextSprites.Contains("TicketOverlay")) faults.Add("no ticket sprite for world texts");
        // A template that is null or lacks an InfoPopup drops out here without an error, and the
        // count of two below catches it.
        var popups = new[] { assets.worldInfoTemplate, assets.worldInfoIconPopupTemplate }.Select(t => t?.Prototype.GetComponent<InfoPopup>()).OfType<InfoPopup>().ToList();
        Assert.Equal(2, popups.Count);
        faults.AddRange(WiringFaults.OfPopups(TestGame.Level, popups));
        foreach (var resource in levels.resources)
        {
            var products = levels.products.Where(p => p.resourceData == resource).ToList();
            if (products.Count != 1) faults.Add($"{resource.key} has {products.Count} products");
            else if (products[0].pickup != resource.pickup) faults.Add($"{resource.key}'s product flies another item than the resource");
        }

        // Resources without a pickup are left out first, or they would form one group under null
        // and be reported as sharing an item.
        foreach (var clash in levels.resources.Where(r => r.pickup != null).GroupBy(r => r.pickup).Where(g => g.Count() > 1))
        {
            faults.Add($"{string.Join(", ", clash.Select(r => r.key))} share one flying item, so stashes merge them");
        }

        foreach (var refinery in levels.refineries)
        {
            for (int tier = 0; tier < refinery.productTiers.Count; tier++)
            {
                // Products without tool data are dropped, so rows may hold other goods and only
                // tools are held to the rules below.
                foreach (var tool in refinery.productTiers[tier].products.Select(p => p.productData?.toolData).OfType<ToolData>())
                {
                    if (!refinery.refiningQueue) faults.Add($"{refinery.key} makes gear without a queue");
                    // Swords count from 0 and other tools from 1: in row 2 a sword must have level
                    // 2 and any other tool level 3.
                    int expected = tool.type == ToolType.Sword ? tier : tier + 1;
                    if (tool.level != expected) faults.Add($"{refinery.key}'s row {tier} makes {tool.key} of level {tool.level}, not {expected}");
                    if (tool.refineryType != refinery.refineryType) faults.Add($"{tool.key} names another refinery than {refinery.key}");
                }
            }
        }

        foreach (var kind in assets.tools.GroupBy(t => t.type))
        {
            var found = kind.Select(t => t.level).Order().ToList();
            // Both tests are needed. Levels 1, 2, 4 span 3 where three entries allow 2, so the gap
            // shows; 1, 2, 2, 4 span 3 as four entries should, and only the distinct count finds
            // the repeat. A group is never empty, so the first and last entries exist.
            if (found.Count != found.Distinct().Count() || found[^1] - found[0] != found.Count - 1) faults.Add($"{kind.Key} levels have gaps or repeats: {string.Join(", ", found)}");
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }
}
