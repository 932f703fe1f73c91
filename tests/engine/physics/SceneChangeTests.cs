/*
 * Checks that ray queries follow changes to transforms, switches, layers, shapes, meshes and
 * bodies right after they are made. No test here calls Step, so a change that waited for the next
 * physics step to take effect would fail. Each test alters one thing at a time and casts again at
 * both the old and new place where that matters, so the order of the lines builds up the state
 * that later checks rely on.
 */
namespace Orbwright.Engine.Tests;

/// <summary>What code does to colliders between two queries is seen by the second, with no frame between.</summary>
public sealed class SceneChangeTests : PhysicsTest
{
    /// <summary>
    /// True only if c is the nearest thing hit; another collider in front of it also gives false.
    /// </summary>
    private static bool Sees(Collider c, Vector3 origin, Vector3 direction, int mask = Physics.AllLayers) =>
        Physics.Raycast(origin, direction, out var hit, 100f, mask) && hit.Collider == c;

    [Fact]
    public void Moves_by_transform_parent_and_switches_are_seen_at_once()
    {
        var holder = new SceneObject("holder");
        var ball = Ball(new Vector3(0, 0, 5), parent: holder.Transform);
        Assert.True(Sees(ball, Vector3.Zero, Vector3.UnitZ));

        ball.Transform.Position = new Vector3(0, 3, 5);
        Assert.False(Sees(ball, Vector3.Zero, Vector3.UnitZ));
        Assert.True(Sees(ball, new Vector3(0, 3, 0), Vector3.UnitZ));

        // The ball keeps its local place (0, 3, 5), so moving the holder carries it to (10, 3, 5).
        holder.Transform.Position = new Vector3(10, 0, 0);
        Assert.True(Sees(ball, new Vector3(10, 3, 0), Vector3.UnitZ));

        // Half a turn about y takes the local (0, 3, 5) to (0, 3, -5), putting the ball at (10, 3,
        // -5); rays from here on point along -z.
        holder.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Assert.True(Sees(ball, new Vector3(10, 3, 0), -Vector3.UnitZ));

        // The collider's own switch and its parent object's are tried one after the other, since
        // either alone must hide it.
        ball.Enabled = false;
        Assert.False(Sees(ball, new Vector3(10, 3, 0), -Vector3.UnitZ));
        ball.Enabled = true;
        holder.SetActive(false);
        Assert.False(Sees(ball, new Vector3(10, 3, 0), -Vector3.UnitZ));
        holder.SetActive(true);
        Assert.True(Sees(ball, new Vector3(10, 3, 0), -Vector3.UnitZ));

        ball.Object.Layer = 7;
        Assert.False(Sees(ball, new Vector3(10, 3, 0), -Vector3.UnitZ, LayerMask.Of(0)));
        Assert.True(Sees(ball, new Vector3(10, 3, 0), -Vector3.UnitZ, LayerMask.Of(7)));

        SceneObject.DestroyImmediate(ball.Object);
        Assert.False(Physics.Raycast(new Vector3(10, 3, 0), -Vector3.UnitZ, out _));
    }

    [Fact]
    public void Size_centre_scale_and_mesh_changes_are_seen_at_once()
    {
        var capsule = new SceneObject("pawn").AddComponent<CapsuleCollider>();
        capsule.Radius = 0.3f;
        capsule.Height = 1.6f;
        // The capsule is centred on 0 with height 1.6, so its tip is at 0.8 and a ray at 1.2
        // passes over it.
        var fromSide = new Vector3(-5, 1.2f, 0);
        Assert.False(Sees(capsule, fromSide, Vector3.UnitX));

        // Raised by 0.8, the capsule reaches 1.6 and its straight side runs up to 1.3, so the ray
        // meets it at the full radius: 5 - 0.3 = 4.7.
        capsule.Center = new Vector3(0, 0.8f, 0);
        Assert.True(Sees(capsule, fromSide, Vector3.UnitX));
        Assert.True(Physics.Raycast(fromSide, Vector3.UnitX, out var hit));
        Assert.Equal(4.7f, hit.Distance, 3);

        capsule.Height = 1f; // tip at 1.3: still in the ray's way, barely
        Assert.True(Sees(capsule, fromSide, Vector3.UnitX));
        // The tip is now at 0.8 + 0.35 = 1.15, just under the ray.
        capsule.Height = 0.7f;
        Assert.False(Sees(capsule, fromSide, Vector3.UnitX));

        // Direction 0 lays the capsule along x; with height 4 its end is at x = -2, which is 3
        // from the ray's start.
        capsule.Direction = 0;
        capsule.Height = 4f;
        Assert.True(Physics.Raycast(new Vector3(-5, 0.8f, 0), Vector3.UnitX, out hit));
        Assert.Equal(3f, hit.Distance, 3);

        var box = Box(new Vector3(0, 0, 10), Vector3.One);
        // Scaling z by 4 makes the unit box reach 2 either way from z = 10, so its near face is at
        // 8.
        box.Transform.LocalScale = new Vector3(1, 1, 4);
        Assert.True(Physics.Raycast(new Vector3(0, 0, 0), Vector3.UnitZ, out hit));
        Assert.Equal(8f, hit.Distance, 3);

        var tile = HexTile(new Vector3(0, 0, 20));
        Assert.True(Sees(tile, new Vector3(0, 5, 20), -Vector3.UnitY));
        // One upward triangle replaces the hexagon: x = -0.5 is now off the surface, while (0.2,
        // 0.2) from its corner is still inside.
        tile.SetTriangles([Vector3.Zero, new Vector3(1, 0, 0), new Vector3(0, 0, 1)], [0, 2, 1]);
        Assert.False(Sees(tile, new Vector3(-0.5f, 5, 20), -Vector3.UnitY));
        Assert.True(Sees(tile, new Vector3(0.2f, 5, 20.2f), -Vector3.UnitY));

        // A drawn mesh edited in place is picked up too.
        var (vertices, triangles) = HexPrism(1f, 0.5f);
        var mesh = new Mesh("tile") { Vertices = vertices, Triangles = triangles };
        tile.Mesh = mesh;
        Assert.True(Sees(tile, new Vector3(-0.5f, 5, 20), -Vector3.UnitY));
        // Only the mesh is touched, not the collider; its top rises to 2, so the ray from 5
        // travels 3.
        mesh.Vertices = Array.ConvertAll(vertices, v => v + new Vector3(0, 2, 0));
        Assert.True(Physics.Raycast(new Vector3(-0.5f, 5, 20), -Vector3.UnitY, out hit));
        Assert.Equal(3f, hit.Distance, 3);
    }

    [Fact]
    public void Colliders_on_a_body_move_with_it_and_stand_alone_once_it_goes()
    {
        var root = new SceneObject("raft");
        var body = root.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var deck = new SceneObject("deck", root.Transform).AddComponent<BoxCollider>();
        deck.Transform.LocalPosition = new Vector3(0, -1, 0);
        deck.Size = new Vector3(4, 0.2f, 4);
        // The deck has no body of its own and finds the one on its parent.
        Assert.Same(body, deck.Body);
        Assert.True(Sees(deck, new Vector3(0, 5, 0), -Vector3.UnitY));

        root.Transform.Position = new Vector3(20, 0, 0);
        Assert.True(Sees(deck, new Vector3(20, 5, 0), -Vector3.UnitY));
        Assert.False(Sees(deck, new Vector3(0, 5, 0), -Vector3.UnitY));

        body.Enabled = false;
        // Without an active body the deck still answers rays at the place it was moved to.
        Assert.Null(deck.Body);
        Assert.True(Sees(deck, new Vector3(20, 5, 0), -Vector3.UnitY));
        body.Enabled = true;
        Assert.Same(body, deck.Body);
    }
}
