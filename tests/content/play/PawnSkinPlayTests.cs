/*
 * Puts a gang member's skin on the hero and checks that it works in play. The first test respawns
 * the tools after the change of skin, walks to a tree and gathers until three wood are owned. The
 * second kills the hero and follows the death effect from its appearance to its removal, using
 * Deaths to find it in the loaded scenes.
 */
using Orbwright.Actors;

namespace Orbwright.Content.Tests.Play;

/// <summary>A gang member's figure worn by the hero in real play: its clips drive the real tool swings.</summary>
public sealed class PawnSkinPlayTests
{
    [Theory]
    [InlineData(PawnKind.Bandit)]
    [InlineData(PawnKind.TrollBig)]
    public void A_pawn_figure_swings_the_tool_in_hand_and_gathers_with_it(PawnKind kind)
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var player = TestGame.Player;
        // A skin handed back takes the tools in its hands with it, so the new one is given them again.
        player.SetSkin(PawnTemplates.Skin(kind).Prototype);
        ((PlayerInventory)player.Inventory).SpawnToolsAndArmors();
        // Comparing controllers proves the hero now runs the gang figure's animations before the
        // swing is tested.
        Assert.Equal(PawnTemplates.Skin(kind).Prototype.Animator.Controller, player.Skin!.Animator.Controller);

        var node = GatheringTests.Nearest(ResourceType.Wood);
        game.WalkTo(node.Transform.Position, 1.4f, 20);
        game.Release();
        game.RunUntil(() => Save.ItemData.GetResource(ResourceType.Wood, true).amount >= 3, 10);
        // The hero is still beside the tree when the wait ends, so the action layer should be in
        // mid-swing.
        Assert.Equal("Strike", player.Skin!.Animator.CurrentState(1).Name);
    }

    [Fact]
    public void A_pawn_figure_dies_into_its_effect_which_falls_pops_and_is_cleared_away()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var player = TestGame.Player;
        player.SetSkin(PawnTemplates.Skin(PawnKind.Skeleton).Prototype);
        game.RunFor(0.5);
        player.Kill();
        game.RunFor(0.3);
        var shown = Deaths(PawnKind.Skeleton);
        Assert.Single(shown);
        Assert.Equal("Death", shown[0].Transform.Find("Corpse")!.Object.GetComponent<Animator>()!.CurrentState().Name);
        // With the 0.3 already run, this ends 0.3 past the death length, leaving a margin for the
        // clearing away.
        game.RunFor(PawnMomentClips.DeathLength);
        Assert.Empty(Deaths(PawnKind.Skeleton));
    }

    /// <summary>
    /// The effect need not hang under the hero, so each root of each scene is searched.
    /// </summary>
    static List<SceneObject> Deaths(PawnKind kind)
    {
        var found = new List<SceneObject>();
        foreach (var scene in Scenes.All)
        {
            foreach (var root in scene.RootObjects)
            {
                foreach (var system in root.GetComponentsInChildren<ParticleSystem>(false))
                {
                    // Matching by prefix still finds a copy whose name has something added after
                    // the key.
                    if (system.Object.Name.StartsWith(PawnTemplates.DeathKey(kind), StringComparison.Ordinal))
                        found.Add(system.Object);
                }
            }
        }
        return found;
    }
}
