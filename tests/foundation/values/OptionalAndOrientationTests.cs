/*
 * Checks two small value types: an optional that pairs a value with a flag, and an orientation
 * that keeps offset, angles, rotation and scale together. The tests build values directly and read
 * them back. The last one uses a parent and a child, so that world and local readings of the
 * transform differ.
 */
namespace Orbwright.Foundation.Tests;

public class OptionalAndOrientationTests : EngineTest
{
    [Fact]
    public void OnlyAMissingReferenceForcesTheSwitchOff()
    {
        var missing = new Optional<string?>(null, true);
        Assert.False(missing.Enabled);

        var off = new Optional<float>(0.5f, false);
        Assert.False(off.Enabled);
        Assert.Equal(0.5f, off.Value);

        var on = new Optional<float>(0f, true);
        Assert.True(on.Enabled);

        // An empty string is still a reference, so the requested flag survives, unlike the null
        // above.
        var empty = new Optional<string>("", true);
        Assert.True(empty.Enabled);

        on.Init(2f, false);
        Assert.False(on.Enabled);
        Assert.Equal(2f, on.Value);
    }

    [Fact]
    public void NewOrientationIsUnscaledAndUnturned()
    {
        var o = new Orientation();
        Assert.Equal(Vector3.One, o.Scale);
        Assert.Equal(1f, o.Size);
        Assert.Equal(Vector3.Zero, o.Offset);
        Assert.Equal(Quaternion.Identity, o.Rotation);
    }

    [Fact]
    public void OrientationKeepsAnglesAndMakesTheirRotation()
    {
        var angles = new Vector3(10, 20, 30);
        var o = new Orientation(Vector3.UnitX, angles, new Vector3(2, 3, 4));
        Assert.Equal(angles, o.Angles);
        Assert.Equal(Rotations.Euler(angles), o.Rotation);
        Assert.Equal(2f, o.Size);
    }

    [Fact]
    public void OrientationsFromARotationOrATransformKeepEngineAngles()
    {
        var turned = new Orientation(Vector3.UnitY, Rotations.Euler(0, -90, 0), Vector3.One);
        // The angle is read back from the rotation, so -90 comes out as 270.
        Assert.Equal(270f, turned.Angles.Y, 3);

        var parent = new SceneObject("Parent").Transform;
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);
        child.LocalRotation = Rotations.Euler(0, 30, 0);
        child.LocalScale = new Vector3(3, 3, 3);
        var o = new Orientation(child);
        // Offset is the world position, 1 * 2 = 2, while Scale stays local at 3 instead of 6.
        Assert.Equal(new Vector3(2, 0, 0), o.Offset);
        Assert.Equal(30f, o.Angles.Y, 3);
        Assert.Equal(new Vector3(3, 3, 3), o.Scale);
    }
}
