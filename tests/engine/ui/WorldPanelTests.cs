/*
 * Checks pointer hits and drawing for a canvas standing in the 3D world, alone and competing with
 * sphere colliders. The constructor sets up the camera, the panel with its button and the click
 * counter, and names the camera the event system looks through. It steps no frame, so tests do
 * that themselves before touching. Centre is the pixel whose ray runs straight along +z, so what
 * lies nearest on that axis should take the pointer.
 */
namespace Orbwright.Engine.Tests;

/// <summary>A camera at the origin looking along +z, and a panel 10 ahead of it.</summary>
public sealed class WorldPanelTests : UiTest
{
    static readonly Vector2 Centre = new(640f, 360f);

    readonly Camera camera;
    readonly Canvas panel;
    readonly Button button;
    int clicks;

    public WorldPanelTests()
    {
        camera = new SceneObject("camera").AddComponent<Camera>();
        panel = MakeCanvas("panel", CanvasMode.World);
        panel.Transform.Position = new Vector3(0f, 0f, 10f);
        panel.RectTransform.SizeDelta = new Vector2(4f, 4f);
        button = MakeButton(panel, "button", Vector2.Zero, new Vector2(2f, 2f));
        button.DipDistance = 0.1f;
        button.OnClick.AddListener(() => clicks++);
        EventSystem.WorldCamera = camera;
    }

    [Fact]
    public void World_buttons_are_hit_through_the_world_camera()
    {
        Step();

        Down(Centre);
        Step();
        // Asked while the finger is still down, since the question concerns finger 0's current
        // touch.
        Assert.True(EventSystem.IsPointerOverInterface(0));
        Up(Centre);
        Step();

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_world_camera_draws_the_panel_hidden_by_what_stands_in_front()
    {
        Step(2);

        var pass = Assert.Single(DrawList.Current.Passes);
        // The button's image is the one thing to draw. It belongs in the camera's transparent list
        // with depth testing, so nearer objects can cover it, and not in the screen overlay.
        var item = Assert.Single(pass.Transparent);
        Assert.Equal(ShaderNames.UiImage, item.Material.ShaderName);
        Assert.True(item.Material.DepthTest);
        Assert.Empty(DrawList.Current.Overlay);
    }

    [Fact]
    public void A_panel_stays_where_it_is_put_and_is_hit_there()
    {
        panel.Transform.Position = new Vector3(3f, 0f, 10f);
        Step();
        Assert.Equal(new Vector3(3f, 0f, 10f), panel.Transform.Position);

        // The button now covers x from 2 to 4 and the panel from 1 to 5, so the ray through the
        // window's centre passes both.
        Tap(Centre);
        Assert.Equal(0, clicks);

        // The camera projects the new centre to a pixel, which spares the test from assuming a
        // field of view.
        var right = camera.WorldToScreenPoint(new Vector3(3f, 0f, 10f));
        Tap(new Vector2(right.X, right.Y));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_panel_behind_a_collider_is_not_hit_and_the_collider_takes_the_pointer()
    {
        var planet = new SceneObject("planet");
        // The sphere's near side is at z = 4, in front of the panel at 10, so it wins the ray.
        planet.Transform.Position = new Vector3(0f, 0f, 5f);
        planet.AddComponent<SphereCollider>().Radius = 1f;
        var recorder = planet.AddComponent<PointerRecorder>();
        Step();

        Down(Centre);
        Step();
        Assert.False(EventSystem.IsPointerOverInterface(0));
        Up(Centre);
        Step();

        Assert.Equal(0, clicks);
        // The click comes after the up, and the exit last: once lifted, a finger no longer rests
        // on anything.
        Assert.Equal(["enter", "down", "up", "click", "exit"], recorder.Notices);
    }

    [Fact]
    public void A_panel_in_front_of_a_collider_is_hit()
    {
        var planet = new SceneObject("planet");
        // The near side is at z = 20 - 5 = 15, behind the panel, so the button keeps the click.
        planet.Transform.Position = new Vector3(0f, 0f, 20f);
        planet.AddComponent<SphereCollider>().Radius = 5f;
        Step();

        Tap(Centre);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_point_beside_the_panel_or_a_camera_switched_off_misses_it()
    {
        Step();
        // No pointer has been fed yet, so nothing can be over the interface.
        Assert.False(EventSystem.IsPointerOverInterface());

        Tap(new Vector2(100f, 100f));
        // The centre tap would hit the button with the camera on, so the zero count below covers
        // both the miss beside the panel and the disabled camera.
        camera.Enabled = false;
        Tap(Centre);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Hovering_a_collider_enters_and_leaves_it()
    {
        var rock = new SceneObject("rock");
        rock.Transform.Position = new Vector3(0f, 0f, 5f);
        rock.AddComponent<SphereCollider>().Radius = 1f;
        var recorder = rock.AddComponent<PointerRecorder>();
        Step();

        // A pointer move without a finger stands for hovering. Each move gets its own frame so
        // that entering and leaving are noticed separately, and no down or click may appear.
        Input.Feed(InputEvent.PointerMove(Centre));
        Step();
        Input.Feed(InputEvent.PointerMove(new Vector2(10f, 10f)));
        Step();

        Assert.Equal(["enter", "exit"], recorder.Notices);
    }
}
