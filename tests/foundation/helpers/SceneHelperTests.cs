/*
 * Checks the helpers for scene objects, transforms and templates: liveness, hierarchy searches,
 * layers, pivots, unscaled points, destruction and copying. Most hierarchy tests build the same
 * three-level chain with Chain and then add siblings to tell search orders or ignored branches
 * apart. Marker serves as a component type that nothing else uses, so a search finds just what the
 * test has added. Where destruction is deferred, Step must run before the objects count as gone.
 */
namespace Orbwright.Foundation.Tests;

public class SceneHelperTests : EngineTest
{
    private sealed class Marker : Component
    {
    }

    private static (Transform Root, Transform Child, Transform Leaf) Chain()
    {
        var root = new SceneObject("Root").Transform;
        var child = new SceneObject("Child", root).Transform;
        var leaf = new SceneObject("Leaf", child).Transform;
        return (root, child, leaf);
    }

    /// <summary>
    /// C# uses only the low five bits of an int shift count, so layer 37 tests bit 5 and counts as
    /// contained.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(5, true)]
    [InlineData(37, true)]
    [InlineData(1, false)]
    [InlineData(31, false)]
    public void LayerMaskBits(int layer, bool contained) =>
        Assert.Equal(contained, SceneObjectExt.LayerMaskContainsLayer((1 << 0) | (1 << 5), layer));

    [Fact]
    public void SceneObjectBehindAnything()
    {
        var o = new SceneObject("o");
        var marker = o.AddComponent<Marker>();
        Assert.Same(o, ObjectExt.GetSceneObject(marker));
        Assert.Same(o, ObjectExt.GetSceneObject(o));
        Assert.Same(o, ObjectExt.GetSceneObject(o.Transform));
        // A template is not itself in a scene, so it yields null just as a null argument does.
        Assert.Null(ObjectExt.GetSceneObject(new Template("t", () => new SceneObject())));
        Assert.Null(ObjectExt.GetSceneObject(null));
        Assert.Same(o.Transform, ObjectExt.GetTransform(marker));
    }

    [Fact]
    public void LivenessFallbacks()
    {
        var gone = new SceneObject("gone");
        var live = new SceneObject("live");
        SceneObject.DestroyImmediate(gone);
        // The variable still holds a reference after the destroy, so the helpers must look at
        // liveness and not only at null.
        Assert.Same(live, gone.OrIfNull(live));
        Assert.Same(live, live.OrIfNull(gone));
        Assert.Null(gone.GetNulled());
        gone.TrySetActive(false);
        live.TrySetActive(false);
        Assert.False(live.ActiveSelf);
    }

    /// <summary>
    /// The depth limits how many parents are climbed: 1 reaches the direct parent only, 2 the
    /// grandparent, and -1 sets no limit. A depth of 0 still accepts the direct parent.
    /// </summary>
    [Fact]
    public void DeepChildDepths()
    {
        var (root, child, leaf) = Chain();
        Assert.False(leaf.IsDeepChildOf(root, 1));
        Assert.True(leaf.IsDeepChildOf(child, 1));
        Assert.True(leaf.IsDeepChildOf(child, 0));
        Assert.True(leaf.IsDeepChildOf(root, -1));
        Assert.True(leaf.IsDeepChildOf(root, 2));
        Assert.False(root.IsDeepChildOf(leaf));
        Assert.Equal("Root/Child/Leaf", leaf.GetHierarchyPath());
    }

    [Fact]
    public void Searches()
    {
        var (root, child, leaf) = Chain();
        // The twin sits higher than the chain's leaf but after Child among the siblings.
        // Breadth-first therefore meets the twin first, while depth-first goes down through Child
        // and meets the leaf.
        var twin = new SceneObject("Leaf", root).Transform;
        Assert.Same(twin, root.FindDeepBreadthFirst("Leaf"));
        Assert.Same(leaf, root.FindDeepDepthFirst("Leaf"));
        // The breadth-first search includes its starting transform, the depth-first search does
        // not.
        Assert.Same(root, root.FindDeepBreadthFirst("Root"));
        Assert.Null(root.FindDeepDepthFirst("Root"));
        Assert.Equal([child, twin], root.GetChildrenEnumerator());

        var up = root.Object.AddComponent<Marker>();
        var own = leaf.Object.AddComponent<Marker>();
        // Without includeSelf the search starts at the parent, so the leaf's own marker is passed
        // over.
        Assert.Same(up, leaf.FindUpOfType<Marker>());
        Assert.Same(own, leaf.FindUpOfType<Marker>(includeSelf: true));
        Assert.Null(root.FindUpOfType<Marker>());
    }

    /// <summary>
    /// A component on layer 1 is left out, yet its descendants are still visited: Child is missing
    /// while Leaf is found. An ignored transform is different, as it takes its whole subtree with
    /// it.
    /// </summary>
    [Fact]
    public void ComponentsIgnoringASubtreeAndLayerOne()
    {
        var (root, child, leaf) = Chain();
        var side = new SceneObject("Side", root).Transform;
        var sideLeaf = new SceneObject("SideLeaf", side).Transform;
        var found = new[] { root, child, leaf, side, sideLeaf }.Select(t => t.Object.AddComponent<Marker>()).ToArray();
        child.Object.Layer = 1;

        Assert.Equal([found[0], found[2], found[3], found[4]], root.GetComponentsInChildrenIgnoring<Marker>(null));
        Assert.Equal([found[0], found[2]], root.GetComponentsInChildrenIgnoring<Marker>(side));

        // The list starts with a stale entry to show that the call replaces the content and does
        // not append to it.
        var reused = new List<Marker> { found[1] };
        root.GetComponentsInChildrenIgnoring(child, reused);
        Assert.Equal([found[0], found[3], found[4]], reused);
    }

    /// <summary>
    /// The call on a null reference at the end must pass without an exception.
    /// </summary>
    [Fact]
    public void LayersGoDownTheWholeTree()
    {
        var (root, child, leaf) = Chain();
        root.Object.SetLayerRecursive(4);
        Assert.All(new[] { root, child, leaf }, t => Assert.Equal(4, t.Object.Layer));
        ((SceneObject?)null).SetLayerRecursive(2);
    }

    [Fact]
    public void PivotMoves()
    {
        var body = new SceneObject("Body").Transform;
        body.Position = new Vector3(1, 0, 0);
        var pivot = new SceneObject("Pivot", body).Transform;
        pivot.LocalPosition = new Vector3(0, 0, 2);

        var before = pivot.Position;
        // The pivot is at (1, 0, 2) and must stay there while the body turns around it. The yaw of
        // 90 degrees turns the offset (0, 0, 2) into (2, 0, 0), so the body itself moves to (-1,
        // 0, 2).
        body.SetRotationByPivot(pivot, new Vector3(0, 90, 0));
        Assert.True(Vectors.Approximately(before, pivot.Position), $"{pivot.Position}");
        Assert.True(Rotations.Approximately(Rotations.Euler(0, 90, 0), pivot.Rotation));

        // The target position is that of the pivot; with no rotation the body ends at (5, 5, 3).
        body.SetPositionAndRotationByPivot(pivot, new Vector3(5, 5, 5), Quaternion.Identity);
        Assert.True(Vectors.Approximately(new Vector3(5, 5, 5), pivot.Position));
        Assert.True(Rotations.Approximately(Quaternion.Identity, pivot.Rotation));
    }

    [Fact]
    public void UnscaledPointsIgnoreScale()
    {
        var t = new SceneObject("t").Transform;
        t.Position = new Vector3(1, 2, 3);
        t.Rotation = Rotations.Euler(0, 90, 0);
        t.LocalScale = new Vector3(5, 5, 5);
        // The yaw turns the unit Z step into a unit X step, giving (2, 2, 3). Had the scale of 5
        // been applied, X would be 6.
        var world = t.TransformPointUnscaled(Vector3.UnitZ);
        Assert.True(Vectors.Approximately(new Vector3(2, 2, 3), world), $"{world}");
        Assert.True(Vectors.Approximately(Vector3.UnitZ, t.InverseTransformPointUnscaled(world)));

        var child = new SceneObject("c", t).Transform;
        var wanted = Rotations.Euler(0, 30, 0);
        // The conversion gives the local rotation that produces the wanted world rotation: 30
        // degrees under a parent at 90 is a local yaw of -60.
        child.LocalRotation = child.InverseTransformRotation(wanted);
        Assert.True(Rotations.Approximately(wanted, child.Rotation));
    }

    [Fact]
    public void DestroyChildrenAtTheEndOfTheFrameOrAtOnce()
    {
        var (root, child, _) = Chain();
        var second = new SceneObject("Second", root);
        root.DestroyChildren();
        // Deferred destruction leaves the children alive until the frame ends, so code later in
        // the same frame can still reach them.
        Assert.True(child.Object.IsAlive);
        Step();
        Assert.False(child.Object.IsAlive);
        Assert.False(second.IsAlive);

        var other = new SceneObject("Other", root);
        root.DestroyChildren(immediate: true);
        Assert.False(other.IsAlive);
    }

    [Fact]
    public void CopiesMayKeepTheTemplateName()
    {
        var template = new Template("Crate", () => new SceneObject("built"));
        // With keepName the copy takes the template's name, otherwise it keeps the name its
        // factory gave it.
        Assert.Equal("Crate", template.Instantiate(keepName: true).Name);
        Assert.Equal("built", template.Instantiate(keepName: false).Name);

        var parent = new SceneObject("Parent").Transform;
        parent.Position = new Vector3(0, 10, 0);
        // Position and rotation are relative to the parent, so (1, 0, 0) under a parent at height
        // 10 is (1, 10, 0) in the world.
        var copy = template.InstantiateLocal(new Vector3(1, 0, 0), Rotations.Euler(0, 45, 0), parent);
        Assert.Same(parent, copy.Transform.Parent);
        Assert.Equal(new Vector3(1, 0, 0), copy.Transform.LocalPosition);
        Assert.True(Vectors.Approximately(new Vector3(1, 10, 0), copy.Transform.Position));
    }

    [Fact]
    public void EqualsAnyStopsAtTheFirstMatch()
    {
        Assert.True(3.EqualsAny(1, 2, 3));
        Assert.False("a".EqualsAny("b", "c", "d", "e", "f", "g", "h"));
        var objects = new[] { new SceneObject("a"), new SceneObject("b"), new SceneObject("c") };
        ObjectExt.SetActive(false, objects);
        Assert.All(objects, o => Assert.False(o.ActiveSelf));
        ObjectExt.SetActive(true, objects[0], objects[1]);
        Assert.True(objects[1].ActiveSelf);
        // The third object was not passed to the second call, so it stays inactive.
        Assert.False(objects[2].ActiveSelf);
    }
}
