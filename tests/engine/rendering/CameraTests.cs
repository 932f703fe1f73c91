/*
 * Compares the camera's conversions between world, screen and viewport space with numbers worked
 * out by hand. Cameras come from Scenery.Camera, and most points go through AssertNear, which
 * allows a small distance for rounding. Screen positions are pixels that grow to the right and
 * upward, with the distance from the eye in Z. Expected centres of (640, 360) rest on a 1280 by
 * 720 window, which only the field-of-view test sets for itself.
 */
namespace Orbwright.Engine.Tests.Rendering;

public sealed class CameraTests : EngineTest
{
    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_field_of_view_spans_the_shorter_side(int width, int height)
    {
        Screen.SetWindowSize(width, height);
        var camera = Scenery.Camera(Vector3.Zero, Vector3.UnitZ, fieldOfView: 40f);
        // Half of the 40 degree angle at distance 10: tan 20° × 10 is about 3.64, so a point that
        // far off the axis lands on the edge of the shorter side.
        float edge = MathF.Tan(20f * MathF.PI / 180f) * 10f;

        var up = camera.WorldToScreenPoint(new Vector3(0, edge, 10));
        var right = camera.WorldToScreenPoint(new Vector3(edge, 0, 10));

        if (width > height)
            Assert.Equal(height, up.Y, 0.5f);
        else
            Assert.Equal(width, right.X, 0.5f);
        // The same angle reaches as many pixels from the centre either way: square pixels.
        Assert.Equal(up.Y - height / 2f, right.X - width / 2f, 0.5f);
    }

    [Fact]
    public void Right_is_plus_x_and_away_is_plus_z_on_screen()
    {
        var camera = Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);

        var center = camera.WorldToScreenPoint(Vector3.Zero);
        var right = camera.WorldToScreenPoint(Vector3.UnitX);
        var up = camera.WorldToScreenPoint(Vector3.UnitY);

        Assert.Equal(640f, center.X, 0.01f);
        Assert.Equal(360f, center.Y, 0.01f);
        // Z carries the distance from the eye, 10 here, not a value squeezed into 0 to 1.
        Assert.Equal(10f, center.Z, 1e-4f);
        Assert.True(right.X > center.X);
        Assert.True(up.Y > center.Y);
    }

    [Theory]
    [InlineData(false, 100f, 600f, 25f)]
    [InlineData(false, 1279f, 1f, 3f)]
    [InlineData(true, 100f, 600f, 25f)]
    [InlineData(true, 640f, 360f, 7f)]
    public void Screen_and_world_conversions_undo_each_other(bool orthographic, float x, float y, float depth)
    {
        var camera = Scenery.Camera(new Vector3(3, 8, -12), new Vector3(0, 1, 0), fieldOfView: 35f);
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 6f;
        var screen = new Vector3(x, y, depth);

        var world = camera.ScreenToWorldPoint(screen);

        // The looser tolerance covers the rounding of a trip there and back, measured in pixels.
        AssertNear(screen, camera.WorldToScreenPoint(world), 2e-2f);
        var ray = camera.ScreenPointToRay(screen);
        // The ray for a pixel must pass through the world point found for it, so the direction
        // from the ray's origin to that point equals the ray's own.
        var along = world - ray.Origin;
        AssertNear(Vector3.Normalize(along), ray.Direction);
        // Without perspective the rays are parallel, whatever pixel they start from.
        if (orthographic)
            AssertNear(camera.Transform.Forward, ray.Direction);
    }

    [Fact]
    public void The_ray_through_the_centre_runs_along_the_view()
    {
        var camera = Scenery.Camera(new Vector3(0, 19.1f, -20.5f), new Vector3(0, 2.1f, 0), fieldOfView: 35f);

        var ray = camera.ScreenPointToRay(new Vector3(640, 360, 0));

        AssertNear(camera.Transform.Forward, ray.Direction);
        // The ray starts on the near plane, not at the eye.
        AssertNear(camera.Transform.Position + camera.Transform.Forward * camera.NearClip, ray.Origin);
    }

    [Fact]
    public void Viewport_positions_run_across_the_camera_rectangle()
    {
        var camera = Scenery.Camera(Vector3.Zero, Vector3.UnitZ);
        // The rectangle is the right half of the window, pixels 640 to 1280, so pixel 640 is
        // viewport 0 and viewport 1 is pixel 1280. Depth passes through unchanged.
        camera.Rect = new ViewportRect(0.5f, 0f, 0.5f, 1f);

        AssertNear(new Vector3(0f, 0.5f, 0f), camera.ScreenToViewportPoint(new Vector3(640, 360, 0)));
        AssertNear(new Vector3(1280f, 720f, 2f), camera.ViewportToScreenPoint(new Vector3(1, 1, 2)));
        Assert.Equal(640, camera.PixelWidth);
        var centre = camera.WorldToViewportPoint(new Vector3(0, 0, 5));
        AssertNear(new Vector3(0.5f, 0.5f, 5f), centre);
    }

    [Fact]
    public void A_camera_with_a_target_texture_measures_in_its_pixels()
    {
        var camera = Scenery.Camera(Vector3.Zero, Vector3.UnitZ);
        camera.TargetTexture = new RenderTexture(256, 128);

        Assert.Equal((256, 128), (camera.PixelWidth, camera.PixelHeight));
        AssertNear(new Vector3(128f, 64f, 3f), camera.WorldToScreenPoint(new Vector3(0, 0, 3)));
    }
}
