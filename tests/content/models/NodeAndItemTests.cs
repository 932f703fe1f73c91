/*
 * Covers the harvestable nodes, the items they relate to, levelled tools and the stash, checking
 * both how they are built and how they animate. Sizes come from ModelMeasure.Extent, which skips
 * inactive objects, so switching a node's stages on and off changes what is measured. Animation
 * tests set a trigger, run the clock and read the current state or the events logged so far.
 */
namespace Orbwright.Content.Tests;

public sealed class NodeAndItemTests : EngineTest
{
    /// <summary>
    /// The number is the expected top of the full node above its root; the test allows a quarter of
    /// a unit either way, so an Oak may reach 3.75 to 4.25.
    /// </summary>
    public static TheoryData<NodeKind, float> Nodes => new()
    {
        { NodeKind.Oak, 4f }, { NodeKind.Pine, 3.7f }, { NodeKind.Rock, 1.2f }, { NodeKind.GemBoulder, 1.9f }, { NodeKind.Fir, 4.6f }, { NodeKind.Toadstool, 2.6f }, { NodeKind.Palm, 3.7f },
    };

    [Theory]
    [MemberData(nameof(Nodes))]
    public void A_node_stands_full_with_later_stages_and_its_remnant_hidden_and_its_collider_on_itself(NodeKind kind, float height)
    {
        var node = NodeModel.Build(kind);
        Assert.True(node.Stages.Length >= 2);
        Assert.True(node.Stages[0].ActiveSelf);
        Assert.All(node.Stages.Skip(1), s => Assert.False(s.ActiveSelf));
        Assert.False(node.Remnant.ActiveSelf);
        Assert.Same(node.Root, node.Collider.Object);
        Step(2);
        var (_, max) = ModelMeasure.Extent(node.Root);
        Assert.InRange(max.Y, height - 0.25f, height + 0.25f);

        // Each later stage shows less of the node than the one before.
        float last = float.MaxValue;
        foreach (var s in node.Stages)
        {
            // Leaves one stage active at a time, so the box belongs to that stage and whatever the
            // node shows in each of them.
            foreach (var o in node.Stages)
                o.SetActive(o == s);
            var (min, top) = ModelMeasure.Extent(node.Root);
            // Compares the volume of the box, so a stage may keep its height as long as it loses
            // enough width or depth. A box of 2 by 4 by 2 gives 16, and the next must come out
            // below that.
            float size = (top - min).X * (top - min).Y * (top - min).Z;
            Assert.True(size < last);
            last = size;
        }
    }

    [Fact]
    public void A_node_answers_each_trigger_and_comes_back_to_an_idle_longer_than_its_regrowth()
    {
        var node = NodeModel.Build(NodeKind.Oak);
        var c = node.Animator.Controller!;
        foreach (var t in (string[])[NodeAnimation.Hit, NodeAnimation.Fail, NodeAnimation.Regenerate])
        {
            Assert.True(c.HasParameter(t, AnimatorParameterKind.Trigger), t);
            node.Animator.SetTrigger(t);
            RunFor(0.05);
            Assert.Equal(t, node.Animator.CurrentState().Name);
            // Waits for the return to Idle, so that the next trigger in the list starts from rest.
            RunFor(1.5);
            Assert.Equal(NodeAnimation.Idle, node.Animator.CurrentState().Name);
        }
        // The loop ends in Idle, so the current state's length here is that of the idle.
        var idle = node.Animator.CurrentState().Length;
        var regrow = c.Clips().First(x => x.Name == NodeAnimation.Regenerate).Length;
        Assert.True(idle >= regrow);
        // Three percent of slack lets the idle itself move the pivot a little.
        Assert.InRange(node.Pivot.LocalScale.Y, 0.97f, 1.03f);
    }

    [Fact]
    public void Each_item_has_its_own_model_and_an_icon_among_the_text_sprites()
    {
        var meshes = Enum.GetValues<ItemKind>().Select(ItemModels.Mesh).ToList();
        Assert.Equal(meshes.Count, meshes.Distinct().Count());
        // The names must follow the order of the enum's values, so adding or renumbering a kind
        // means changing this list as well.
        Assert.Equal(["Wood", "Plank", "Stone", "Ticket", "Mushroom", "Amethyst", "Steel", "Ruby", "Key"], Enum.GetValues<ItemKind>().Select(ItemModels.IconName));
        var log = ItemModels.Build(ItemKind.Log);
        Step();
        var (min, max) = ModelMeasure.Extent(log.Root);
        Assert.InRange((max - min).Length(), 0.4f, 1.4f);
    }

    [Fact]
    public void Tools_of_each_level_look_different_and_keep_their_trail_and_detector()
    {
        for (int level = 0; level <= ToolLook.MaxLevel; level++)
        {
            foreach (var piece in (GearPiece[])[LeveledGear.Axe(level), LeveledGear.Pickaxe(level), LeveledGear.Sword(level)])
            {
                Assert.Single(piece.Trails);
                Assert.Single(piece.Detectors);
                Assert.EndsWith(" " + level, piece.Root.Name);
            }
        }
        // The array type is spelled out because the shape methods need a delegate type to convert
        // to.
        foreach (var (tool, shape) in new (string, Action<MeshBuilder, int>)[] { ("Axe", ToolLook.Axe), ("Pickaxe", ToolLook.Pickaxe), ("Sword", ToolLook.Sword) })
        {
            // Reduces each level to its distinct vertex colours in order of first use. Levels that
            // differ in shape but share that palette would count as the same and fail.
            var colours = Enumerable.Range(0, ToolLook.MaxLevel + 1).Select(l => LeveledGear.Mesh(tool, l, shape)).Select(m => string.Join(",", m.Colors.Distinct())).ToList();
            Assert.Equal(colours.Count, colours.Distinct().Count());
        }
    }

    [Fact]
    public void A_stash_pops_away_on_Disappear_and_then_says_Completed_once()
    {
        var stash = StashModel.Build();
        Assert.True(stash.Points.Length > 3);
        var log = new List<string>();
        stash.Events.AddCustomEvent(StashModel.Completed, () => log.Add(StashModel.Completed));
        RunFor(2);
        Assert.Empty(log);
        stash.Animator.SetTrigger(StashModel.Disappear);
        // Halfway through the clip the event must still be outstanding; the two seconds that
        // follow leave time for a second, unwanted one to show up in the log.
        RunFor(StashModel.DisappearLength * 0.5);
        Assert.Empty(log);
        RunFor(2);
        Assert.Equal([StashModel.Completed], log);
        Assert.Equal(Vector3.Zero, stash.Root.Transform.Find(StashModel.Pivot)!.LocalScale);
    }
}
