/*
 * Tests rendering into textures, both by a single Camera.Render call and by a camera that keeps a
 * target. Render records a one-off pass at the moment of the call, and ReadPixels records a
 * read-back. Both appear in the draw list of the next step, apart from the regular camera passes,
 * and a one-off is gone the step after.
 */
namespace Orbwright.Engine.Tests.Rendering;

public sealed class OneOffRenderTests : EngineTest
{
    [Fact]
    public void A_render_into_a_texture_keeps_the_picture_of_the_call_even_if_the_camera_goes_off()
    {
        var camera = Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        var thing = Scenery.Place(Scenery.Cube("thing"), new Material(ShaderNames.Lit), Vector3.Zero);
        var target = new RenderTexture(640, 360);
        var picture = new Texture2D(640, 360, TextureFormat.Rgb24);

        camera.TargetTexture = target;
        camera.Render();
        // ReadPixels takes its source from the active render texture, so this has to be set before
        // the call.
        RenderTexture.Active = target;
        picture.ReadPixels(new RectInt(0, 0, 640, 360), 0, 0);
        picture.Apply();
        RenderTexture.Active = null;
        // What the pass was made from is taken away before the step, so the pass must already hold
        // its target and meshes from the time of Render.
        camera.TargetTexture = null;
        camera.Enabled = false;
        thing.Object.SetActive(false);

        Step();

        var list = DrawList.Current;
        Assert.Empty(list.Passes);
        var pass = Assert.Single(list.OneOffs);
        Assert.Same(target, pass.Target);
        Assert.Equal(["thing"], Scenery.Drawn(pass).Select(m => m.Name));
        var readBack = Assert.Single(list.ReadBacks);
        Assert.Same(picture, readBack.Destination);

        // No window drew it: the picture is blank, and of the right size.
        Assert.Equal((640, 360), (picture.Width, picture.Height));
        Assert.All(picture.Pixels, b => Assert.Equal(0, b));

        Step();
        Assert.Empty(DrawList.Current.OneOffs);
    }

    [Fact]
    public void Rendering_without_a_target_or_reading_without_an_active_one_warns_and_records_nothing()
    {
        var camera = Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        camera.Render();
        new Texture2D(4, 4).ReadPixels(new RectInt(0, 0, 4, 4), 0, 0);

        Step();

        Assert.Empty(DrawList.Current.OneOffs);
        Assert.Empty(DrawList.Current.ReadBacks);
        // One warning comes from Render without a target, the other from ReadPixels without an
        // active texture.
        Assert.Equal(2, Lines.Count(l => l.Level == LogLevel.Warn));
    }

    [Fact]
    public void A_camera_that_keeps_a_target_texture_draws_into_it_every_frame_before_the_window()
    {
        var window = Scenery.Camera(new Vector3(0, 0, -10), Vector3.Zero);
        // The window camera has the lower depth and would come first by depth alone, but a camera
        // with a target texture goes ahead of it.
        window.Depth = -5;
        var icon = Scenery.Camera(new Vector3(0, 0, -3), Vector3.Zero);
        icon.TargetTexture = new RenderTexture(256, 256);
        icon.Depth = 5;

        Step();
        Step();

        Assert.Equal([icon.TargetTexture, null], DrawList.Current.Passes.Select(p => p.Target));
    }
}
