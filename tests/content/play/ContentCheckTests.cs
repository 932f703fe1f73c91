using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Play;

/// <summary>
/// The loaded game checked for the slips that stall it silently: clip events the code waits for,
/// parameters it sets, templates it takes from the registries, and glyphs its texts need.
/// </summary>
public sealed class ContentCheckTests
{
    static readonly string[] SkinEvents =
        ["ResetDetectedColliders", "TrailsEnable", "InteractionsEnable", "InteractionsDisable", "TrailsDisable", "FinishAction", "Footstep", "Swim"];

    static readonly (string Name, AnimatorParameterKind Kind)[] SkinParameters =
        [("ActionType", AnimatorParameterKind.Int), ("MovementType", AnimatorParameterKind.Int), ("SpeedZ", AnimatorParameterKind.Float), ("EffectType", AnimatorParameterKind.Int)];

    static readonly (string Name, AnimatorParameterKind Kind)[] GearParameters =
        [("Appear", AnimatorParameterKind.Trigger), ("Disappear", AnimatorParameterKind.Trigger), ("Visible", AnimatorParameterKind.Bool)];

    static readonly (string Name, AnimatorParameterKind Kind)[] BarParameters =
        [("Show", AnimatorParameterKind.Trigger), ("Hide", AnimatorParameterKind.Trigger), ("Visible", AnimatorParameterKind.Bool)];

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
            Assert.InRange(tile.NeighbourGroundTiles.Length, 5, 6);
            Assert.NotNull(tile.SurfaceMeshCollider);
            Assert.Equal(Biomes.Looks.First(l => l.Type == tile.BiomeType).Layer, tile.Object.Layer);
        }

        Assert.NotEmpty(level.Props);
        Assert.Contains(level.Planet.Object, level.levelElementObjects);
        Assert.Contains(TestGame.Player.Object, level.levelElementObjects);
        Assert.Contains(level.playerSpawnTile, level.GroundTiles);
    }
}
