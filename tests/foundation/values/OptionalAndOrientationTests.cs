namespace Orbwright.Foundation.Tests;

public class OptionalAndOrientationTests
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
}
