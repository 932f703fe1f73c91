/*
 * Checks the pawn models against their shape data, and the templates from which skins, deaths and
 * bodies are made. PawnShapes gives the expected height, radius and triangle budget for a kind,
 * and PawnModel builds the figure that is measured against them. PawnTemplates hands out recipes:
 * tests instantiate a skin or a death before playing it, while a body is inspected directly on its
 * prototype. Figures need some running time before being measured, because they spring in at
 * first.
 */
namespace Orbwright.Content.Tests;

public sealed class PawnModelTests : EngineTest
{
    public static TheoryData<PawnKind> Kinds => [.. Enum.GetValues<PawnKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_pawn_builds_stands_its_height_within_budget_with_its_joints_and_points(PawnKind kind)
    {
        var shape = PawnShapes.Of(kind);
        var rig = PawnModel.Build(kind);
        RunFor(1.0);

        int triangles = PawnModel.Triangles(kind);
        // The lower bound catches a figure that is nearly empty, the upper one a figure too costly
        // for its shape's own budget.
        Assert.InRange(triangles, 300, shape.Budget);
        var (min, max) = ModelMeasure.Extent(rig.Root);
        // Twelve percent either way: a shape of height 2 may top out between 1.76 and 2.24.
        Assert.InRange(max.Y, shape.Height * 0.88f, shape.Height * 1.12f);
        // The soles may sink up to 0.12 below the root or float up to 0.1 above it.
        Assert.InRange(min.Y, -0.12f, 0.1f);
        foreach (var path in (ReadOnlySpan<string>)[PawnPaths.Hips, PawnPaths.Torso, PawnPaths.Head, PawnPaths.ArmL, PawnPaths.ArmR, PawnPaths.LegL, PawnPaths.LegR])
            Assert.NotNull(rig.Root.Transform.Find(path));
        Assert.Same(rig.Animator, rig.Events.animator);
        // Positions are compared with the origin, which works because the figure is built there
        // and not moved.
        Assert.True(rig.RightHandPoint.Position.X > 0.1f && rig.LeftHandPoint.Position.X < -0.1f, "hands on their own sides");
        Assert.True(rig.BillboardPoint.Position.Y > max.Y, "the panel floats clear of the figure");
    }

    [Fact]
    public void The_kinds_cover_every_gang_from_trolls_to_animals_every_sound_set_and_four_friends()
    {
        var shapes = Enum.GetValues<PawnKind>().Select(PawnShapes.Of).ToList();
        // Steps through the enum by value, so a gang numbered outside Troll to Animals is not
        // covered by this check.
        for (var gang = Gang.Troll; gang <= Gang.Animals; gang++)
            Assert.Contains(shapes, s => s.Gang == gang);
        // A sound set used by friends alone does not count; some hostile kind has to use it. The
        // player's own set is exempt.
        foreach (var sound in Enum.GetValues<PawnSoundSet>().Where(s => s != PawnSoundSet.Player))
            Assert.Contains(shapes, s => s.Sound == sound && !s.IsFriend);
        // Compares order as well as membership, following the values of PawnKind, so a new friend
        // must be entered at its place.
        Assert.Equal([PawnKind.Captain, PawnKind.Tailor, PawnKind.Farmer, PawnKind.Adventurer], shapes.Where(s => s.IsFriend).Select(s => s.Kind));
        Assert.True(PawnShapes.Of(PawnKind.TrollBig).Height > PawnShapes.Of(PawnKind.Troll).Height + 0.5f);
        Assert.True(PawnShapes.Of(PawnKind.BigSpider).Height > PawnShapes.Of(PawnKind.Spider).Height + 0.5f);
    }

    [Fact]
    public void A_skin_copy_carries_every_part_the_pawn_rules_read_and_dies_into_a_figure_that_pops()
    {
        var template = PawnTemplates.Skin(PawnKind.Troll);
        // Asking twice must return the same template, so changes belong on an instance; altering
        // the template would reach later callers too.
        Assert.Same(template, PawnTemplates.Skin(PawnKind.Troll));
        var skin = template.Instantiate();
        Assert.Equal("TrollSkin", template.Name);
        Assert.Equal(PhysicsLayers.Skin, skin.Object.Layer);
        Assert.NotNull(skin.rigidbody);
        Assert.True(skin.rigidbody.IsKinematic);
        Assert.NotNull(skin.collider);
        Assert.Same(skin.Object.GetComponent<Animator>(), skin.animator);
        Assert.Same(skin.animator, skin.animatorEventHandler.animator);
        foreach (var point in new[] { skin.centerPoint, skin.billboardPoint, skin.headPoint, skin.leftHandPoint, skin.rightHandPoint, skin.chestPoint })
            Assert.NotNull(point);
        Assert.True(skin.pawnParticles.DeathDefaultEffects.Enabled && skin.pawnParticles.DeathSharkEffects.Enabled && skin.pawnParticles.SpawnEffects.Enabled);
        Assert.True(skin.pawnParticles.SpawnEffects.Value[0].effect!.IsPrototype);

        var effect = skin.pawnParticles.DeathDefaultEffects.Value[0];
        Assert.True(effect.effect!.IsPrototype);
        // Placed at the skin's centre point, the spot from which the figure is to fall and pop.
        var death = PawnTemplates.Death(PawnKind.Troll).Instantiate(skin.centerPoint.Position, Quaternion.Identity);
        var body = death.Transform.Find("Corpse/Body")!;
        RunFor(0.1);
        Assert.True(death.ParticleCount > 0, "a puff as it falls");
        // A tenth of a second has already run, so this brings the death to exactly PopTime, when
        // the body must be squashed but not yet gone.
        RunFor(PawnMomentClips.PopTime - 0.1);
        Assert.True(body.LocalScale.Y < 0.6f, "squashed and popping");
        RunFor(0.4);
        // Exactly zero after another 0.4 s, so the corpse must end fully collapsed and not merely
        // small.
        Assert.Equal(Vector3.Zero, body.LocalScale);
        Assert.True(death.ParticleCount > 0, "a puff as it pops");
    }

    [Fact]
    public void Skin_templates_serve_as_recipes_whose_copies_play_on_their_own()
    {
        var a = PawnTemplates.Skin(PawnKind.Bear).Instantiate();
        var b = PawnTemplates.Skin(PawnKind.Bear).Instantiate(new Vector3(5f, 0f, 0f), Quaternion.Identity);
        // The two copies share one controller, so the playing state and parameters must live in
        // each animator; otherwise the second bear would start walking too.
        a.animator.SetFloat(PawnAnimation.SpeedZ, 2f);
        RunFor(1.0);
        Assert.Same(a.animator.Controller, b.animator.Controller);
        Assert.Equal("Walk", a.animator.CurrentState().Name);
        Assert.Equal("Idle", b.animator.CurrentState().Name);
    }

    [Theory]
    [InlineData(PawnKind.TrollBig, false)]
    [InlineData(PawnKind.Spider, false)]
    [InlineData(PawnKind.Farmer, true)]
    public void A_body_is_an_enemy_or_a_friend_with_a_hitbox_round_its_figure_and_every_part_found(PawnKind kind, bool friend)
    {
        var shape = PawnShapes.Of(kind);
        var npc = PawnTemplates.Body(kind).Prototype;
        // The pair of checks makes the roles exclude each other: a Farmer must be a Friend and not
        // an Enemy, a Spider the reverse.
        Assert.Equal(friend, npc is Actors.Friend);
        Assert.Equal(!friend, npc is Actors.Enemy);
        Assert.NotNull(npc.Health);
        Assert.IsType<Actors.NPCActions>(npc.Actions);
        Assert.IsType<Actors.NPCMovement>(npc.Movement);
        var hitbox = Assert.Single(npc.attackableColliders);
        Assert.Equal(PhysicsLayers.Attackable, hitbox.Object.Layer);
        Assert.Equal(shape.Center, hitbox.Transform.LocalPosition);
        // The height may fall to 80 percent of the figure's, so 1.6 for a height of 2, but the
        // radius is compared exactly and must be the shape's value unchanged.
        Assert.True(npc.collider.Height >= shape.Height * 0.8f && npc.collider.Radius == shape.Radius);
    }
}
