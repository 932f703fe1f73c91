/*
 * Checks that the redirect components pass physics notices on to subscribers of their Event, and
 * that per-axis drag changes a body's velocity correctly. One frame is made as long as one fixed
 * step, so Step() stands for one physics step and the tests can count notices. Ball builds the
 * overlapping spheres, and listeners write to a shared list whose order is then compared.
 */
namespace Orbwright.Foundation.Tests;

public class RedirectTests : EngineTest
{
    private readonly List<string> heard = [];

    public RedirectTests() => FrameSeconds = Clock.FixedDeltaTime;

    /// <summary>
    /// The radius is 0.5, so two balls touch when their centres are closer than 1.
    /// </summary>
    private static SphereCollider Ball(string name, Vector3 at, bool trigger = false)
    {
        var o = new SceneObject(name);
        o.Transform.Position = at;
        var ball = o.AddComponent<SphereCollider>();
        ball.Radius = 0.5f;
        ball.IsTrigger = trigger;
        return ball;
    }

    [Fact]
    public void TriggerNoticesReachTheSubscribers()
    {
        var zone = Ball("zone", Vector3.Zero, trigger: true);
        var visitor = Ball("visitor", new Vector3(0.5f, 0, 0));
        zone.Object.AddComponent<RedirectOnTriggerEnter>().Event.AddListener(c => heard.Add("enter " + c.Name));
        zone.Object.AddComponent<RedirectOnTriggerStay>().Event.AddListener(c => heard.Add("stay " + c.Name));
        zone.Object.AddComponent<RedirectOnTriggerExit>().Event.AddListener(c => heard.Add("exit " + c.Name));

        // The centres are 0.5 apart, so the first step reports the enter and the second the stay.
        // Moving the visitor 10 away makes the third report the exit.
        Step();
        Step();
        visitor.Transform.Position = new Vector3(10, 0, 0);
        Step();
        Assert.Equal(["enter visitor", "stay visitor", "exit visitor"], heard);
    }

    [Fact]
    public void CollisionNoticesReachTheSubscribers()
    {
        var floor = Ball("floor", Vector3.Zero);
        // At 0.9 the spheres already overlap by 0.1, so contact does not depend on how far the
        // body falls.
        var faller = Ball("faller", new Vector3(0, 0.9f, 0));
        var body = faller.Object.AddComponent<RigidBody>();
        // The listeners sit on the floor, which has no rigid body; the notice names the other
        // collider.
        floor.Object.AddComponent<RedirectOnCollisionEnter>().Event.AddListener(c => heard.Add("hit " + c.Collider.Name));
        floor.Object.AddComponent<RedirectOnCollisionStay>().Event.AddListener(c => heard.Add("touch " + c.Collider.Name));
        floor.Object.AddComponent<RedirectOnCollisionExit>().Event.AddListener(c => heard.Add("part " + c.Collider.Name));

        Step();
        Step();
        body.Position = new Vector3(10, 0, 0);
        Step(2);
        // The first and last entries are fixed, but the number of "touch" entries between them is
        // left open.
        Assert.Equal("hit faller", heard[0]);
        Assert.Contains("touch faller", heard);
        Assert.Equal("part faller", heard[^1]);
    }

    [Fact]
    public void ARedirectorWithoutSubscribersDoesNothing()
    {
        var zone = Ball("zone", Vector3.Zero, trigger: true);
        Ball("visitor", new Vector3(0.5f, 0, 0));
        var redirect = zone.Object.AddComponent<RedirectOnTriggerEnter>();
        // The overlap still raises a notice with nobody listening, and that must not fail.
        Step(2);
        Assert.Equal(0, redirect.Event.Count);
    }

    [Fact]
    public void DragActsOnEachAxisOverOneFixedStep()
    {
        var body = Ball("body", Vector3.Zero).Object.AddComponent<RigidBody>();
        body.Velocity = new Vector3(10, 10, 10);
        body.ApplyDragPerAxis(new Vector3(0.5f, -1, 100));
        // Each axis is scaled by 1 - step × drag. The drag of 0.5 slows X slightly, the negative
        // drag leaves Y at 10 instead of speeding it up, and the drag of 100 stops Z at 0 without
        // reversing it.
        var expected = new Vector3(10 * (1 - Clock.FixedDeltaTime * 0.5f), 10, 0);
        Assert.True(Vectors.Approximately(expected, body.Velocity), $"{body.Velocity}");
    }
}
