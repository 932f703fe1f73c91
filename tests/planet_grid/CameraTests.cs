/*
 * Exercises the orbit camera of a DemoRig by feeding input or calling the controller, stepping
 * frames and reading the camera back. The rigs use detail 0, since only the planet's position
 * matters here. A frame is stepped before the action under test, so the controller has already run
 * once. The planet stands at the origin, so the length of the camera's position is its distance
 * from the target.
 */
namespace Orbwright.PlanetGrid.Tests;

public sealed class CameraTests : EngineTest
{
    /// <summary>
    /// A notch out adds 5 degrees and 1 unit of size, with 178 going to 183 unchecked. A notch in
    /// takes off 2.5 degrees and 1 unit, but 6 - 2.5 stops at 5 and 2 - 1 stops at 1.5.
    /// </summary>
    [Theory]
    [InlineData(-1f, 60f, 5f, 65f, 6f)]
    [InlineData(-1f, 178f, 40f, 183f, 41f)]
    [InlineData(1f, 60f, 5f, 57.5f, 4f)]
    [InlineData(1f, 6f, 2f, 5f, 1.5f)]
    [InlineData(0f, 60f, 5f, 60f, 5f)]
    public void The_wheel_zooms_in_steps_with_floors_but_no_ceiling(float notches, float fov, float size, float expectedFov, float expectedSize)
    {
        var rig = new DemoRig(0);
        Step();
        rig.Camera.FieldOfView = fov;
        rig.Camera.OrthographicSize = size;
        Input.Feed(InputEvent.Scroll(notches));
        Step();
        Assert.Equal(expectedFov, rig.Camera.FieldOfView, 3);
        Assert.Equal(expectedSize, rig.Camera.OrthographicSize, 3);
    }

    [Fact]
    public void A_field_of_view_past_half_a_turn_still_projects_upright()
    {
        var rig = new DemoRig(0);
        Step();
        // Three notches of 5 degrees lead from 175 to 190, where the tangent of the half angle is
        // negative and would turn a plain projection upside down.
        rig.Camera.FieldOfView = 175f;
        for (int i = 0; i < 3; i++)
        {
            Input.Feed(InputEvent.Scroll(-1));
            Step();
        }

        Assert.Equal(190f, rig.Camera.FieldOfView, 3);
        var p = rig.Camera.ProjectionMatrix;
        Assert.True(p.M11 > 0f && p.M22 > 0f && float.IsFinite(p.M11) && float.IsFinite(p.M22));
        var ahead = rig.Camera.WorldToViewportPoint(new Vector3(0, 1, 0));
        Assert.True(ahead.Y > 0.5f);
        // The camera keeps the 190 it was given, while the recorded draw pass carries 179.
        Assert.Equal(179f, DrawList.Current.Passes[0].FieldOfView);
    }

    [Theory]
    [InlineData(Key.Right, false)]
    [InlineData(Key.Left, false)]
    [InlineData(Key.Up, false)]
    [InlineData(Key.Down, true)]
    public void Arrow_keys_orbit_the_target_a_step_a_frame_still_facing_it(Key key, bool inverted)
    {
        var rig = new DemoRig(0);
        rig.Orbit.rotateSpeed = 2f;
        rig.Orbit.invertHoriz = rig.Orbit.invertVertical = inverted;
        Step();
        var before = rig.Camera.Transform.Position;
        // No key-up follows, so the key stays held: ten frames at a speed of 2 make the 20 degrees
        // checked below.
        Input.Feed(InputEvent.KeyDown(key));
        Step(10);
        var after = rig.Camera.Transform.Position;
        Assert.Equal(15f, after.Length(), 3);
        Assert.Equal(20f, Vectors.Angle(before, after), 1);
        Assert.True(Vector3.Dot(rig.Camera.Transform.Forward, -Vector3.Normalize(after)) > 0.9999f);

        // These are the directions in which the camera itself moves from (0, 0, -15) without
        // inversion. The Down row runs inverted, so it must move towards -Y.
        var expected = key switch
        {
            Key.Right => -Vector3.UnitX,
            Key.Left => Vector3.UnitX,
            Key.Up => -Vector3.UnitY,
            _ => Vector3.UnitY,
        };
        Assert.True(Vector3.Dot(after - before, inverted ? -expected : expected) > 0f);
    }

    [Fact]
    public void Swinging_to_a_target_at_the_origin_stands_off_at_fifteen_and_ends_when_done()
    {
        var rig = new DemoRig(0);
        var other = new SceneObject("Elsewhere");
        other.Transform.Position = new Vector3(20, 0, 0);
        rig.Orbit.target = other.Transform;
        rig.Camera.Transform.Position = new Vector3(0, 0, -40);
        // Just under the maximum of 5, so a single frame of zooming out must stop exactly there.
        rig.Camera.OrthographicSize = 4.99f;
        rig.Orbit.maxZoomOut = 5f;
        Step();

        rig.Orbit.setTarget(rig.Planet.Transform);
        Assert.True(rig.Orbit.changingTarget);
        // Taken before the swing begins, to be compared with the rotation the camera ends on.
        var aim = rig.Orbit.targetRot;
        float fov = rig.Camera.FieldOfView;
        Step();
        Assert.Equal(15f, rig.Camera.Transform.Position.Length(), 3);
        Assert.True(rig.Camera.FieldOfView > fov);
        Assert.Equal(5f, rig.Camera.OrthographicSize);

        RunUntil(() => !rig.Orbit.changingTarget, 1.2);
        Assert.Same(rig.Planet.Transform, rig.Orbit.prevTarget);
        Assert.True(Rotations.Approximately(aim, rig.Camera.Transform.Rotation));

        // Asking for the target already held must not start another swing.
        rig.Orbit.setTarget(rig.Planet.Transform);
        Assert.False(rig.Orbit.changingTarget);
    }

    [Fact]
    public void Moving_to_a_point_turns_round_the_origin_until_the_angle_is_used_up()
    {
        var rig = new DemoRig(0);
        rig.Orbit.transitionSpeed = 2f;
        Step();
        // The point lies at the camera's own distance of 15, a quarter turn from (0, 0, -15), so
        // rotation alone can reach it.
        var point = new Vector3(15, 0, 0);
        rig.Orbit.moveToPointOnSphere(point);
        Assert.Equal(90f, rig.Orbit.targetAngle, 2);
        RunUntil(() => !rig.Orbit.movingToPoint, 2);
        Assert.True(Vectors.Approximately(point, rig.Camera.Transform.Position, 1e-3f));
        Assert.True(Vector3.Dot(rig.Camera.Transform.Forward, -Vector3.UnitX) > 0.9999f);
    }
}
