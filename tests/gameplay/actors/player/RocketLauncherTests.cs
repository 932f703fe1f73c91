/*
 * Follows the rocket's boarding sequence from the call that starts it to the launch event. The
 * constructor only registers how to dress the level, and the rocket, camera and hull fields are
 * filled when that callback runs, so each test boots first. MovePlayer then takes the controls
 * away, switches the camera, walks the player over the waypoints, hides it, closes the rocket and
 * raises the event. The other tests cover the level condition and the distance at which a waypoint
 * counts as reached.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Actors;

public sealed class RocketLauncherTests : FlowTest
{
    /// <summary>
    /// Both states loop and the one way out of "Open" is the trigger, so finding "Closed" later
    /// proves that the rocket fired it.
    /// </summary>
    private static readonly AnimatorController RocketController = new AnimatorController("Rocket")
        .Trigger("Close")
        .Layer("Base", l => l
            .State("Open", new AnimationClip("Open", 1f).Looping())
            .State("Closed", new AnimationClip("Closed", 1f).Looping())
            .Transition("Open", "Closed").If("Close"));

    private RocketLauncher rocket = null!;
    private VirtualCamera shot = null!;
    private Collider hull = null!;

    public RocketLauncherTests()
    {
        Clock.FixedDeltaTime = 1f / 60f;
        DressLevel = level =>
        {
            var main = new SceneObject("Rocket", level.Transform);
            main.Transform.Position = new Vector3(2f, 10f, 2f);
            var animator = main.AddComponent<Animator>();
            animator.Controller = RocketController;
            // Hull and ladder are separate colliders because boarding switches off the hull and
            // leaves the ladder on.
            hull = new SceneObject("Hull", main.Transform).AddComponent<BoxCollider>();
            var ladder = new SceneObject("Ladder", main.Transform).AddComponent<BoxCollider>();
            rocket = main.AddComponent<RocketLauncher>();
            rocket.mainObject = main;
            rocket.rocketAnimator = animator;
            rocket.ladderCollider = ladder;
            rocket.indicatorObject = new SceneObject("Indicator", level.Transform);
            rocket.wayPoints = [Point(level, new Vector3(0f, 10f, 1.5f)), Point(level, new Vector3(1.2f, 10f, 1.5f))];
            shot = new SceneObject("LaunchShot", level.Transform).AddComponent<VirtualCamera>();
            level.levelCameras.levelComplete = shot;
        };
    }

    [Fact]
    public void ThePlayerIsWalkedAboardWhileTheCameraWatchesAndTheLaunchIsRaisedOnce()
    {
        Boot();
        Manager.StartGame(0f);
        // Wait until the controls are on, or finding them off later would not show that MovePlayer
        // did it.
        RunUntil(() => ControlsManager.I!.Enabled, 1);
        var player = CurrentLevel.Player!;
        var launches = 0;
        rocket.onLaunchEvent.AddListener(() => launches++);

        var start = Clock.Time;
        rocket.MovePlayer();
        // A repeated call while boarding is under way must change nothing; the launch count at the
        // end would show a second sequence.
        rocket.MovePlayer();
        Assert.False(ControlsManager.I!.Enabled);
        Assert.False(rocket.indicatorObject!.ActiveSelf);
        Assert.False(hull.Enabled);
        Assert.True(rocket.ladderCollider!.Enabled);

        RunFor(0.55);
        Assert.Same(shot, CameraManager.I!.WorldCamera.CurrentCameraState!.camera);
        Assert.Same(player.Skin!.Transform, shot.lookAt);

        // Uses the rocket's own arrival distance, so the time noted next is close to the moment it
        // treats the last waypoint as reached.
        RunUntil(() => Vector3.Distance(player.Rigidbody.Position, rocket.wayPoints[1].Position) <= RocketLauncher.TARGET_DISTANCE, 5);
        var boarded = Clock.Time;
        Assert.True(player.Skin.Object.ActiveSelf);
        RunUntil(() => launches == 1, 2);
        // The launch comes at least 1.2 s after arrival, less 0.05 s of slack for step timing, and
        // no sooner than 1.7 s after the call.
        Assert.True(Clock.Time - boarded >= 1.2f - 0.05f);
        Assert.True(Clock.Time - start >= 1.7f);
        Assert.Equal("Closed", rocket.rocketAnimator!.CurrentState().Name);
        Assert.False(player.Skin.Object.ActiveSelf);
        // Gives a second launch time to show itself before the count is checked.
        RunFor(1);
        Assert.Equal(1, launches);
        Assert.False(ControlsManager.I.Enabled);
    }

    [Fact]
    public void PastTheFirstLevelTheRocketIgnoresTheCall()
    {
        Boot();
        // The level number starts at zero, so 1 is already the second level. It is changed after
        // booting, when the rocket exists.
        Save.GameData.currentLevel = 1;
        rocket.MovePlayer();
        Assert.False(rocket.started);
        Assert.True(rocket.indicatorObject!.ActiveSelf);
        Assert.True(hull.Enabled);
    }

    [Fact]
    public void AWaypointCountsAsReachedWithinAQuarterUnitOfTheBody()
    {
        Boot();
        // MovePlayer is not called in this test, so the player that MoveToTargetPoint measures
        // from is set by hand.
        rocket.player = CurrentLevel.Player;
        var body = rocket.player!.Rigidbody.Position;
        var forward = rocket.player.Transform.Forward;
        Assert.True(rocket.MoveToTargetPoint(body + (forward * 0.25f)));
        // Just over the limit: 0.25 ahead of the body still counts as reached, 0.26 does not.
        Assert.False(rocket.MoveToTargetPoint(body + (forward * 0.26f)));
    }

    private static Transform Point(Level level, Vector3 at)
    {
        var point = new SceneObject("WayPoint", level.Transform);
        point.Transform.Position = at;
        return point.Transform;
    }
}
