/*
 * Checks the two ways a pooled pickup object flies: thrown under a planet's pull, and animated
 * towards a target. Spawn takes a log from the pool and initialises it with a bare planet, so no
 * level is booted. The tests then advance frames until the completion callback runs, or past the
 * time when it would have run.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class PickupObjectTests : GameTest
{
    readonly Planet planet = new SceneObject("Planet").AddComponent<Planet>();
    readonly Template log = WorldTest.Item("Log");

    PickupObject Spawn(Vector3 at)
    {
        var item = PoolManager.Spawn(log, 1, 1).GetComponent<PickupObject>()!;
        item.Initialize(planet, at, Quaternion.Identity, Vector3.One, null, 0f);
        return item;
    }

    [Fact]
    public void AThrowOfZerosFliesForTheDefaultTwoSecondsFallingTowardThePlanet()
    {
        var item = Spawn(new Vector3(0f, 10f, 0f));
        bool landed = false;
        item.Throw(Vector3.Zero, Vector3.Zero, 0f, 0f, 0f, () => landed = true);

        // Zeros ask for the default flight, not for an instant landing. This stops just short of
        // two seconds, and the 0.1 below leaves room for the landing frame.
        RunFor(1.95);
        Assert.False(landed);
        Assert.True(item.Transform.Position.Y < 9f, item.Transform.Position.ToString());
        RunUntil(() => landed, 0.1);
    }

    [Fact]
    public void TheThrowEndsOnTheFrameAfterItsTimeIsUpWithoutMovingOnIt()
    {
        var item = Spawn(new Vector3(0f, 10f, 0f));
        Vector3? landedAt = null;
        item.Throw(new Vector3(3f, 0f, 0f), Vector3.Zero, 0.8f, 26f, 0.25f, () => landedAt = item.Transform.Position);
        var before = item.Transform.Position;
        while (landedAt is null)
        {
            // Taken before each step, so after the loop it holds the position from before the
            // frame that called back. Equality then means that this frame moved nothing.
            before = item.Transform.Position;
            Step();
        }

        Assert.Equal(before, landedAt.Value);
        // Rules out a throw that ended where it began, which would pass the equality too.
        Assert.True(before.X > 0.5f);
    }

    [Fact]
    public void AFlightFollowsAMovingTargetAndAnOvershootingCurveNeverCarriesItPast()
    {
        var item = Spawn(Vector3.Zero);
        var target = new SceneObject("Target").Transform;
        target.Position = new Vector3(0f, 0f, 4f);
        // Halfway through, the curve asks for 1.5 times the way, which would put the item at Z 6
        // with the target at 4.
        var overshoot = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1.5f), new Keyframe(1f, 1f));
        bool arrived = false;
        item.Animate(target, 0.5f, overshoot, copyRotation: false, copyScale: false, () => arrived = true);
        while (!arrived)
        {
            Assert.True(item.Transform.Position.Z <= target.Position.Z + 1e-4f, item.Transform.Position.ToString());
            target.Position += new Vector3(0.05f, 0f, 0f);
            Step();
        }

        // The target moves before each step, but the frame that reports arrival does not move the
        // item. It rests where the target was one move earlier.
        Assert.True(Vectors.Approximately(target.Position - new Vector3(0.05f, 0f, 0f), item.Transform.Position, 1e-4f));
    }

    [Fact]
    public void AnObjectReturnedToItsPoolMidThrowNeverCallsBack()
    {
        var item = Spawn(Vector3.Zero);
        bool landed = false;
        item.Throw(Vector3.UnitY, Vector3.Zero, 0f, 0f, 0.5f, () => landed = true);
        Step(5);
        PoolManager.Return(log, item.Object);

        // Far longer than the half-second throw, so a callback that outlived the return would have
        // run by now.
        RunFor(2);
        Assert.False(landed);
        Assert.Null(item.Throw(Vector3.UnitY, Vector3.Zero, 0f, 0f, 0.5f, () => landed = true));
    }
}
