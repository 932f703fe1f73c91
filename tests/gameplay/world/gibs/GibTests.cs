/*
 * Follows broken pieces from the push through the fall and the fade to the trash. Build dresses
 * the level with a group that breaks only by hand, keeps it in a field and boots the game, so it
 * has to come first in a test. The tests then break the group or activate a single piece, step the
 * loop, and read velocities, shader values and parents.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

/// <summary>A breakable wall of three gibs on the test planet, near its north pole, driven by the real loop.</summary>
public sealed class GibTests : WorldTest
{
    /// <summary>A layer of its own, so that the pieces fall through each other and only the ground stops them.</summary>
    const int GibLayer = 20;

    /// <summary>
    /// Reused for each reading; Visibility fills it again for the piece and slot asked for, so its
    /// content holds only until the next call.
    /// </summary>
    readonly PropertyBlock block = new();
    GibGroup group = null!;

    Gib[] Gibs => group.Gibs;

    /// <summary>Boots with the wall; <paramref name="dress"/> sets the group up before its tree wakes.</summary>
    void Build(Action<GibGroup>? dress = null, bool dissolve = true, float gravityMultiplier = 10f)
    {
        Physics.IgnoreLayerCollision(GibLayer, GibLayer);
        DressLevel = level =>
        {
            var wall = Place(level, "Wall", new Vector3(0f, 1f, 0.3f));
            // Lifts the wall off the surface, so the pieces start in the air and have room to
            // fall.
            wall.Transform.Position += wall.Transform.Up * 2f;
            var made = wall.AddComponent<GibGroup>();
            made.gibifyOn = ExecuteOnType.Manual;
            for (int i = 0; i < 3; i++)
            {
                var piece = new SceneObject("Piece" + i, wall.Transform) { Layer = GibLayer };
                piece.Transform.LocalPosition = new Vector3(i - 1f, 0f, 0f);
                piece.Transform.LocalScale = new Vector3(1f, 2f, 3f);
                var gib = piece.AddComponent<Gib>();
                gib.collider = piece.AddComponent<BoxCollider>();
                gib.rigidbody = piece.AddComponent<RigidBody>();
                // Kinematic bodies keep the wall hanging in place until the group releases them.
                gib.rigidbody.IsKinematic = true;
                gib.renderer = piece.AddComponent<MeshRenderer>();
                gib.renderer.SharedMaterials = [new Material("Stone"), new Material("Moss")];
                gib.dissolve = dissolve;
                gib.gravityMultiplier = gravityMultiplier;
                level.levelElementObjects.Add(piece);
            }

            // Has to follow the loop, because it collects the pieces made there. The dress action
            // comes after it and can change a group that is already filled.
            made.FindGibs();
            dress?.Invoke(made);
            group = made;
        };
        Boot();
    }

    /// <summary>
    /// A piece that has not begun to fade may have no value in its block, which counts as 1, fully
    /// visible.
    /// </summary>
    float Visibility(Gib gib, int slot)
    {
        gib.Renderer!.GetPropertyBlock(block, slot);
        return block.Values.TryGet(ShaderHash.VISIBILITY, out var value) ? value.Float : 1f;
    }

    /// <summary>
    /// Being hidden is not enough, as a piece can also be inactive in its wall; it must have moved
    /// to the trash holder as well.
    /// </summary>
    bool Trashed(Gib gib) => !gib.Object.ActiveSelf && gib.Transform.Parent == TrashManager.trashHolder;

    /// <summary>
    /// The speed along the line from the world's origin, which is the planet's centre here: above
    /// zero the piece climbs, below zero it falls.
    /// </summary>
    float Rising(Gib gib) => Vector3.Dot(gib.Rigidbody.Velocity, Vector3.Normalize(gib.Transform.Position));

    [Fact]
    public void AManualGroupBreaksOnceOnlyOnManualItsPiecesFlyUpFallBackFadeAndGoToTheTrash()
    {
        Build();
        // Neither trigger matches the group's Manual setting, so the pieces must stay kinematic.
        group.Execute(ExecuteOnType.Disable);
        group.Execute(ExecuteOnType.Destroy);
        Step(5);
        Assert.All(Gibs, g => Assert.True(g.Rigidbody.IsKinematic));

        group.Execute(ExecuteOnType.Manual);
        Assert.True(group.gibified);
        Assert.All(Gibs, g => Assert.False(g.Rigidbody.IsKinematic));
        Assert.All(Gibs, g => Assert.True(Rising(g) > 0f, $"{g.Name} was not pushed up"));

        // Ten times the planet's pull brings them back down within a fraction of a second.
        RunUntil(() => Array.TrueForAll(Gibs, g => Rising(g) < 0f), 0.5);
        RunUntil(() => Visibility(Gibs[0], 1) < 1f, 1);
        // Both material slots must fade in step, or a piece would dissolve only in part.
        Assert.Equal(Visibility(Gibs[0], 1), Visibility(Gibs[0], 0));
        RunUntil(() => Array.TrueForAll(Gibs, Trashed), 2);
        Assert.Equal(0f, Visibility(Gibs[2], 1), 2);
        Assert.DoesNotContain(Gibs[0], CurrentLevel.LevelElements);

        // The group is already marked as broken, so a second trigger must not bring its pieces
        // back from the trash.
        group.Execute(ExecuteOnType.Manual);
        Step(2);
        Assert.All(Gibs, g => Assert.True(Trashed(g)));
    }

    /// <summary>
    /// The cases cover a push in any direction, one limited to the upper half, a world push alone,
    /// and both together. For 3, true and 2, taking (0, 2, 0) from the velocity must leave a vector
    /// of length 3 that does not point down.
    /// </summary>
    [Theory]
    [InlineData(2.5f, false, 0f)]
    [InlineData(2.5f, true, 0f)]
    [InlineData(0f, false, 2.5f)]
    [InlineData(3f, true, 2f)]
    public void EachPieceGetsOneImpulseOfTheSphericalAndTheWorldPush(float spherical, bool upperHalf, float world)
    {
        Build(
            g =>
            {
                // Equal ends fix the strength, so the length can be checked exactly while the
                // direction stays random.
                g.forces.sphericalForcePower = new RangeF(spherical, spherical);
                g.forces.hemiSphericalForce = upperHalf;
                g.forces.worldForcePower = new RangeF(world, world);
                g.torque.enabled = false;
            },
            gravityMultiplier: 0f);
        // Twenty rounds of three pieces give 60 random directions per case, so a push into the
        // wrong half is unlikely to go unseen.
        for (int round = 0; round < 20; round++)
        {
            // A group marked as broken would not break again, and old velocity would add to the
            // new push, so both are reset for each round.
            group.gibified = false;
            foreach (var gib in Gibs)
            {
                gib.Rigidbody.Velocity = Vector3.Zero;
            }

            group.Gibify();
            foreach (var gib in Gibs)
            {
                // Unit mass: the velocity is the push; take the world part away and the spherical part is left.
                var sphericalPart = gib.Rigidbody.Velocity - (Vector3.UnitY * world);
                Assert.Equal(spherical, sphericalPart.Length(), 3);
                Assert.True(!upperHalf || sphericalPart.Y >= 0f, "an upper-half push pointed down");
                Assert.Equal(Vector3.Zero, gib.Rigidbody.AngularVelocity);
            }
        }
    }

    [Fact]
    public void PiecesThatLeaveTheirParentGoToTheRootWithTheirScaleEvenedOut()
    {
        Build(g =>
        {
            g.parenting.changeParent = true;
            g.forces.enabled = false;
        });
        var before = Gibs[1].Transform.Position;
        group.Gibify();
        Assert.All(Gibs, g => Assert.Null(g.Transform.Parent));
        // The uneven scale of (1, 2, 3) becomes its mean, 6 / 3 = 2, on all axes, while the
        // position stays as it was.
        Assert.Equal(new Vector3(2f), Gibs[1].Transform.LocalScale);
        Assert.Equal(before, Gibs[1].Transform.Position);
        Assert.All(Gibs, g => Assert.Equal(Vector3.Zero, g.Rigidbody.Velocity));
    }

    [Fact]
    public void ALonePieceFadesFromItsFirstFrameAndHidingItStopsTheFadeAndMakesItWhole()
    {
        Build();
        var gib = Gibs[0];
        gib.Object.SetActive(false);
        // Without a delay the fade has begun after one step, and with a length of 0.5 s the piece
        // is in the trash within 0.6 s.
        gib.Activate(0f, 0.5f);
        Assert.True(gib.Object.ActiveSelf);
        Step();
        Assert.InRange(Visibility(gib, 1), 0.01f, 0.999f);
        RunUntil(() => Trashed(gib), 0.6);

        var other = Gibs[1];
        other.Activate(0f, 0.5f);
        Step(10);
        // Stops the fade halfway. Both slots must return to 1, and the later steps show that no
        // leftover fade still sends the piece to the trash.
        other.Deactivate();
        Assert.Equal((1f, 1f, true), (Visibility(other, 0), Visibility(other, 1), other.Rigidbody.IsKinematic));
        Step(60);
        Assert.False(Trashed(other));
    }

    [Fact]
    public void PiecesThatDoNotDissolveStayForGood()
    {
        // The pieces break as before, but without dissolving neither the fade nor the move to the
        // trash may follow.
        Build(dissolve: false);
        group.Gibify();
        Step(180);
        Assert.All(Gibs, g => Assert.False(Trashed(g)));
        Assert.All(Gibs, g => Assert.Equal(1f, Visibility(g, 0)));
    }
}
