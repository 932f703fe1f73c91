/*
 * Checks the transform hierarchy: conversion between local and world space, child order and path
 * lookup, and component searches up and down the tree. The constructor builds a small tree for
 * each test, a parent scaled by 2 with one moved and turned child, and the tests reach the parent
 * through t.Parent. Scale, offset and rotation are all non-trivial, so a conversion that drops one
 * of them gives a visibly different number.
 */
namespace Orbwright.Engine.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// The child "o": local position (1, 0, 0), turned 90 degrees about Y, under a parent scaled by
    /// 2 at the origin.
    /// </summary>
    private readonly Transform t;

    public TransformTests()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var o = new SceneObject("o", parent.Transform);
        o.Transform.LocalPosition = new Vector3(1, 0, 0);
        o.Transform.LocalRotation = Rotations.Euler(0, 90, 0);
        t = o.Transform;
    }

    /// <summary>
    /// The turn takes local X to (0, 0, -1). A point adds the offset and then the scale, (1, 0, -1)
    /// * 2 = (2, 0, -2); a vector takes the scale but no offset; a direction takes the rotation
    /// only and keeps its length.
    /// </summary>
    [Theory]
    [InlineData("point", 2, 0, -2)]
    [InlineData("vector", 0, 0, -2)]
    [InlineData("direction", 0, 0, -1)]
    public void Point_vector_and_direction_transforms_are_distinct(string kind, float x, float y, float z)
    {
        var local = Vector3.UnitX;
        var world = kind switch
        {
            "point" => t.TransformPoint(local),
            "vector" => t.TransformVector(local),
            _ => t.TransformDirection(local),
        };
        Assert.True(Vectors.Approximately(new Vector3(x, y, z), world), $"got {world}");
        // Each inverse must undo its own kind, so the round trip ends at the starting vector.
        var back = kind switch
        {
            "point" => t.InverseTransformPoint(world),
            "vector" => t.InverseTransformVector(world),
            _ => t.InverseTransformDirection(world),
        };
        Assert.True(Vectors.Approximately(local, back));
    }

    [Fact]
    public void World_values_follow_the_parent_and_the_matrix_agrees()
    {
        Assert.True(Vectors.Approximately(new Vector3(2, 0, 0), t.Position));
        // Forward is the local +Z axis, which this turn carries to world +X, while local +X goes
        // to -Z.
        Assert.True(Vectors.Approximately(Vector3.UnitX, t.Forward));
        Assert.True(Vectors.Approximately(-Vector3.UnitZ, t.Right));
        Assert.Equal(90f, t.EulerAngles.Y, 0.01f);
        Assert.True(Vectors.Approximately(t.Position, Vector3.Transform(Vector3.Zero, t.LocalToWorld)));
        // Two world units above the object are one local unit, because the parent's scale of 2 is
        // divided out.
        Assert.True(Vectors.Approximately(Vector3.UnitY, Vector3.Transform(t.Position + Vector3.UnitY * 2, t.WorldToLocal)));

        // From here each step builds on the pose left by the one before, so their order matters.
        t.Position = new Vector3(0, 4, 0);
        Assert.True(Vectors.Approximately(new Vector3(0, 2, 0), t.LocalPosition));
        t.Forward = Vector3.UnitZ;
        Assert.True(Vectors.Approximately(Vector3.UnitZ, t.Forward));
        t.LookAt(new Vector3(0, 4, -5));
        Assert.True(Vectors.Approximately(-Vector3.UnitZ, t.Forward));
        // Moves along the object's own axes, and it now faces -Z. The distance is one world unit,
        // not scaled by the parent.
        t.Translate(Vector3.UnitZ);
        Assert.True(Vectors.Approximately(new Vector3(0, 4, -1), t.Position));
        t.Rotate(new Vector3(0, 90, 0), Space.World);
        Assert.True(Vectors.Approximately(-Vector3.UnitX, t.Forward));
    }

    [Fact]
    public void Children_are_ordered_and_found_by_path()
    {
        var root = t.Parent!;
        var second = new SceneObject("second", root);
        var leaf = new SceneObject("leaf", second.Transform);
        Assert.Same(leaf.Transform, root.Find("second/leaf"));
        Assert.Null(root.Find("second/none"));
        // A new child goes to the end, after "o", until SetAsFirstSibling moves it.
        Assert.Equal(1, second.Transform.SiblingIndex);
        second.Transform.SetAsFirstSibling();
        Assert.Same(second.Transform, root.GetChild(0));
        Assert.Same(root, leaf.Transform.Root);
    }

    [Fact]
    public void Component_search_goes_up_from_self_and_down_depth_first()
    {
        var root = t.Parent!.Object;
        var first = root.AddComponent<Host>();
        var deep = new SceneObject("deep", t);
        var deepHost = deep.AddComponent<Host>();
        var sibling = new SceneObject("sibling", root.Transform).AddComponent<Host>();
        Assert.Same(deepHost, deep.GetComponentInParent<Host>());
        Assert.Same(first, t.Object.GetComponentInParent<Host>());
        Assert.Same(deepHost, t.Object.GetComponentInChildren<Host>());
        // Depth first: deepHost, below the first child, comes before sibling, which is nearer the
        // root but later in order.
        Assert.Equal([first, deepHost, sibling], root.GetComponentsInChildren<Host>());
        Assert.Equal([deepHost, first], deep.GetComponentsInParent<Host>());
        Assert.Same(first, root.GetComponent<Component>());

        // Switching "o" off also hides "deep" beneath it, so default searches pass over deepHost
        // in both directions.
        t.Object.SetActive(false);
        Assert.Equal([first, sibling], root.GetComponentsInChildren<Host>());
        Assert.Same(first, deep.GetComponentInParent<Host>());
        Assert.Same(deepHost, deep.GetComponentInParent<Host>(includeInactive: true));
        // The list starts with an entry to show that the search replaces the contents; appending
        // would give 4.
        var results = new List<Host> { sibling };
        root.GetComponentsInChildren(results, includeInactive: true);
        Assert.Equal(3, results.Count);
    }
}
