/*
 * Checks that a crate falls towards the planet's centre, leaves the level's elements while
 * inactive, and returns to its starting line after a relaunch. Build() sets the level dressing and
 * then boots, which fills both crate fields. The second crate, with a gravity multiplier of zero,
 * is the control that must not move.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

/// <summary>Loose crates on the side of the test planet, where the world's down and the planet's down part ways.</summary>
public sealed class PhysicsObjectTests : WorldTest
{
    static readonly Vector3 Side = Vector3.Normalize(new Vector3(1f, 0.4f, 0.2f));

    PhysicsObject crate = null!;
    PhysicsObject floating = null!;

    void Build()
    {
        DressLevel = level =>
        {
            crate = Crate(level, "Crate", Side, 10f);
            floating = Crate(level, "Floating", -Side, 0f);
        };
        Boot();
    }

    static PhysicsObject Crate(Level level, string name, Vector3 direction, float gravityMultiplier)
    {
        var o = Place(level, name, direction);
        // Lifts the crate 3 units further out, so that it has a distance to fall.
        o.Transform.Position += direction * 3f;
        o.AddComponent<BoxCollider>();
        var crate = o.AddComponent<PhysicsObject>();
        crate.rigidbody = o.AddComponent<RigidBody>();
        crate.gravityMultiplier = gravityMultiplier;
        return crate;
    }

    [Fact]
    public void ACrateFallsOntoThePlanetAlongItsUpAndLeavesTheDriveWhileDisabled()
    {
        Build();
        var floatingAt = floating.Transform.Position;
        // Both conditions are needed: a crate still falling can already be low enough, and one
        // that has not yet begun to fall is slow enough.
        RunUntil(() => crate.Transform.Position.Length() < TestLevel.Radius + 1f && crate.Rigidbody.Velocity.Length() < 0.05f, 3);
        Assert.True(Vector3.Dot(Vector3.Normalize(crate.Transform.Position), Side) > 0.999f, "the crate slid off its line to the centre");
        // Compared exactly, since even a slight pull from any other gravity would have shifted it.
        Assert.Equal(floatingAt, floating.Transform.Position);

        crate.Object.SetActive(false);
        Assert.DoesNotContain(crate, CurrentLevel.LevelElements);
        crate.Object.SetActive(true);
        Assert.Contains(crate, CurrentLevel.LevelElements);
    }

    /// <summary>
    /// Cosine of the angle between the crate's direction from the centre and its starting line: 1
    /// means exactly on the line.
    /// </summary>
    float OnItsLine() => Vector3.Dot(Vector3.Normalize(crate.Transform.Position), Side);

    [Fact]
    public void ACrateIsNotSavedSoARelaunchPutsItBackWhereTheLevelHasIt()
    {
        Build();
        RunUntil(() => crate.Transform.Position.Length() < TestLevel.Radius + 1f, 3);
        // Adding a unit vector at right angles to Side turns the direction by 45 degrees, a cosine
        // of about 0.71 and well under the 0.9 checked below.
        var aside = Vector3.Normalize(Side + Vector3.Normalize(Vector3.Cross(Side, Vector3.UnitY)));
        crate.Transform.Position = aside * (TestLevel.Radius + 1f);
        Step(30);
        Assert.True(OnItsLine() < 0.9f, "the crate did not stay where it was carried");

        // The level keeps no record of it: it starts again from its place and falls along its line.
        Relaunch();
        // The relaunch builds the level again, so the crate is looked up in the new one.
        crate = CurrentLevel.GetComponentInChildren<PhysicsObject>()!;
        Assert.True(OnItsLine() > 0.999f, "the crate kept its pushed place");
        Assert.DoesNotContain("Crate", Read(GamePath), StringComparison.Ordinal);
    }
}
