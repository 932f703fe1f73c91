/*
 * Checks which trigger and contact notices the physics step sends, to whom and in what order. Each
 * test places overlapping or touching colliders, puts a NoticeLog on those whose notices matter,
 * runs steps and compares the text lines gathered in the journal. A line reads listener, word,
 * other party, so one meeting gives two lines when both sides listen. The journal is static and
 * keeps growing until cleared, so tests clear it between phases to see only the lines of the
 * latest steps.
 */
namespace Orbwright.Engine.Tests;

public sealed class NoticeTests : PhysicsTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so clearing here keeps lines of an earlier test
    /// out of the next one's exact comparisons.
    /// </summary>
    public NoticeTests() => NoticeLog.Journal.Clear();

    private static List<string> Journal => NoticeLog.Journal;

    /// <summary>
    /// The log goes on the collider's own object, and its name opens each line written.
    /// </summary>
    private static NoticeLog Listen(Collider c) => c.Object.AddComponent<NoticeLog>();

    private static SphereCollider Zone(Vector3 at, float radius = 1f, string name = "zone")
    {
        var zone = Ball(at, radius, name);
        zone.IsTrigger = true;
        return zone;
    }

    [Fact]
    public void A_trigger_without_a_body_meets_fixed_colliders_and_other_triggers_and_tells_both_sides()
    {
        // All three pairs overlap: the zones are 1.5 apart with radii adding up to 2, and the
        // tile's corner at (1, -0.5, 0) is about 0.71 from the centre of "other".
        var zone = Zone(Vector3.Zero);
        var tile = HexTile(new Vector3(0, -0.5f, 0));
        var other = Zone(new Vector3(1.5f, 0, 0), 1f, "other");
        Listen(zone);
        Listen(tile);
        Listen(other);
        // Has a log but no collider, so any line from it would break the exact list below.
        new SceneObject("bystander").AddComponent<NoticeLog>();

        Step();
        Assert.Equal(
            ["zone enter tile", "tile enter zone", "zone enter other", "other enter zone", "tile enter other", "other enter tile"],
            Journal);
        Journal.Clear();

        Step();
        // Three pairs with two listening sides each make six lines, now all "stay".
        Assert.Equal(6, Journal.Count);
        Assert.All(Journal, line => Assert.Contains(" stay ", line, StringComparison.Ordinal));
        Journal.Clear();

        // Teleporting away ends the meeting on the next step.
        other.Transform.Position = new Vector3(20, 0, 0);
        Step();
        Assert.Contains("other exit zone", Journal);
        Assert.Contains("zone exit other", Journal);
        Assert.Contains("other exit tile", Journal);
        // Only pairs with "other" end; the zone and tile have not moved, so their meeting goes on.
        Assert.Contains("zone stay tile", Journal);
    }

    [Fact]
    public void Switching_on_a_trigger_that_already_overlaps_raises_enter_each_time()
    {
        // A blade's hit detector, switched on for each swing while the target stands in it.
        var target = Ball(new Vector3(0, 0, 1), 0.5f, "target");
        var blade = Zone(Vector3.Zero, 1f, "blade");
        Listen(blade);
        Step();
        // The target has no log, so the blade's side is the only one written.
        Assert.Equal(["blade enter target"], Journal.Where(l => l.Contains("enter")));

        for (var swing = 0; swing < 3; swing++)
        {
            Journal.Clear();
            blade.Enabled = false;
            Step();
            // Switching the blade off ends the meeting without an "exit" line, even after a step.
            Assert.Empty(Journal);
            blade.Enabled = true;
            Step();
            // The whole journal is compared, so a "stay" left over from before the switch would
            // fail here too.
            Assert.Equal(["blade enter target"], Journal);
        }
    }

    [Fact]
    public void A_notice_may_switch_off_or_pool_objects_without_breaking_the_others()
    {
        var player = Zone(Vector3.Zero, 1f, "player");
        var coinA = Ball(new Vector3(0.5f, 0, 0), 0.2f, "coinA");
        var coinB = Ball(new Vector3(-0.5f, 0, 0), 0.2f, "coinB");
        var log = Listen(player);
        Listen(coinB);
        // Then runs inside the notice, straight after its line is written, so each coin is
        // switched off while the step is still handing out notices.
        log.Then = (what, other) =>
        {
            if (what == "enter")
            {
                other.Object.SetActive(false);
            }
        };

        Step();
        // coinB listens too, yet "coinB enter player" is absent: the player's notice came first
        // and switched coinB off before its own turn. coinA has no log.
        Assert.Equal(["player enter coinA", "player enter coinB"], Journal);
        Assert.False(coinA.Object.ActiveSelf);
        Assert.False(coinB.Object.ActiveSelf);

        Journal.Clear();
        Step();
        Assert.Empty(Journal);

        // Back from the pool and still inside: a new entry.
        coinA.Object.SetActive(true);
        // Then is still set, so coinA is switched off again as soon as this entry is written.
        Step();
        Assert.Equal(["player enter coinA"], Journal);

        SceneObject.Destroy(player.Object);
        // Nothing is asserted after the player is destroyed; the test passes if two further steps
        // run without throwing.
        Step(2);
    }

    [Fact]
    public void Layers_and_ignored_pairs_keep_triggers_and_solids_apart()
    {
        var zone = Zone(Vector3.Zero);
        zone.Object.Layer = 5;
        var ball = Ball(new Vector3(0, 0, 0.5f), 0.3f, "ball");
        ball.Object.Layer = 6;
        Listen(zone);
        Physics.IgnoreLayerCollision(5, 6);
        Step();
        Assert.Empty(Journal);

        // The layers are given in the other order than above, which shows that the pair has no
        // direction.
        Physics.IgnoreLayerCollision(6, 5, false);
        Step();
        Assert.Equal(["zone enter ball"], Journal);

        Physics.IgnoreCollision(zone, ball);
        Journal.Clear();
        Step();
        // Ignoring a pair that is already meeting ends the meeting with an "exit" on the next
        // step.
        Assert.Equal(["zone exit ball"], Journal);
        Assert.True(Physics.GetIgnoreCollision(ball, zone));

        // Solids too: a ball on an ignored layer falls through the floor.
        var floor = Floor();
        floor.Object.Layer = 8;
        var rock = Body(Ball(new Vector3(3, 1, 3), 0.3f, "rock"));
        rock.Object.Layer = 9;
        Physics.IgnoreLayerCollision(8, 9);
        for (var i = 0; i < 40; i++)
        {
            // The test adds the downward pull itself, 20 units per second squared, one step's
            // share at a time.
            rock.Velocity -= Vector3.UnitY * 20 * Clock.FixedDeltaTime;
            Step();
        }
        // With a radius of 0.3, a centre below -1 puts the whole rock under the floor at height 0.
        Assert.True(rock.Position.Y < -1);
    }

    [Fact]
    public void Solid_contacts_report_hit_touch_and_part_to_both_sides()
    {
        var floor = Floor();
        // The rock starts with a gap of 0.1 above the floor, so the first contact comes from
        // falling, not from its placement.
        var rock = Body(Ball(new Vector3(0, 0.6f, 0), 0.5f, "rock"));
        var rockLog = rock.Object.AddComponent<NoticeLog>();
        Listen(floor);

        for (var i = 0; i < 10; i++)
        {
            rock.Velocity -= Vector3.UnitY * 20 * Clock.FixedDeltaTime;
            Step();
        }
        // Ten steps give just one "hit" per side; later steps of the same contact are written as
        // "touch".
        Assert.Equal(["floor hit rock", "rock hit floor"], Journal.Where(l => l.Contains(" hit ")));
        Assert.Contains("rock touch floor", Journal);
        // The rock's log sees the normal pointing up, from the floor toward the rock.
        Assert.Equal(Vector3.UnitY, rockLog.LastNormal, Close);

        Journal.Clear();
        rock.Velocity = Vector3.UnitY * 10;
        Step(5);
        Assert.DoesNotContain("rock hit floor", Journal);
        Assert.Contains("rock part floor", Journal);
        Assert.Contains("floor part rock", Journal);
    }

    [Fact]
    public void Meetings_that_begin_and_end_over_and_over_allocate_nothing_once_warm()
    {
        // A blade's detector sweeping in and out of a target: every pass is a new meeting of the two.
        Ball(Vector3.Zero, 0.5f, "target");
        // No log is attached here, since building its text lines would allocate and spoil the
        // measurement.
        var blade = Zone(new Vector3(20, 0, 0), 1f, "blade");

        void Passes(int count)
        {
            for (var i = 0; i < count; i++)
            {
                blade.Transform.Position = Vector3.Zero;
                Step();
                blade.Transform.Position = new Vector3(20, 0, 0);
                Step(3);
            }
        }

        // Warm-up passes let first-time work, such as compiling methods and growing buffers,
        // happen before anything is measured.
        Passes(5);

        // The runtime's own bookkeeping (a method compiled again at a higher tier) can land in one round;
        // an allocation made by a meeting lands in every round.
        long least = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            // This counter covers the current thread only.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Passes(20);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }
}
