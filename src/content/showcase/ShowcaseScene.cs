namespace Orbwright.Content;

/// <summary>
/// The engine at a glance under the meadow's sky: capsules walking their little world, the jointed
/// figure chopping on its surface, and the card of interface widgets beside them.
/// </summary>
public static class ShowcaseScene
{
    public const string Key = "Showcase";

    /// <summary>Where the figure stands: among the walkers, which start in a band above the equator.</summary>
    static readonly Vector3 Ground = Vector3.Normalize(new Vector3(0.6f, 0.75f, -0.5f));

    /// <summary>The camera from the figure's feet, in the figure's frame (up the normal, −z behind).</summary>
    static readonly Vector3 CameraOffset = new(0f, 12f, -15f);

    /// <summary>Toward the sun in the view's frame: up, a little left and behind the camera.</summary>
    static readonly Vector3 TowardSun = Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f));

    public static void Build()
    {
        MeadowTestScene.ApplyLook();
        PhysicsShowcase.Build();

        var frame = MeadowDressing.HexFrame(Ground);
        var feet = Ground * PhysicsShowcase.PlanetRadius;
        var figure = AnimationShowcase.Build();
        // Turned across the view, so the swing is seen from the side as a full circle.
        figure.Transform.SetPositionAndRotation(feet, frame * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.6f));
        var sun = MeadowTestScene.Sun();
        sun.Position = feet;
        sun.LookAt(feet - Vector3.Transform(TowardSun, frame), Vector3.Transform(Vector3.UnitY, frame));

        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        o.Transform.Position = feet + Vector3.Transform(CameraOffset, frame);
        var camera = o.AddComponent<Camera>();
        camera.FieldOfView = 35f;
        camera.FarClip = 200f;
        camera.ClearMode = CameraClearMode.Skybox;
        camera.BackgroundColor = Palette.SkySpace;

        var card = WidgetShowcase.Build();
        var framing = o.AddComponent<ShowcaseFraming>();
        framing.Card = card.Transform.Find("Panel")!.Object.GetComponent<RectTransform>();
        framing.TitleOverhang = WidgetShowcase.TitleOverhang;
        framing.Subject = feet + Ground * 1.2f;
        framing.Up = Ground;
        SceneToggle.Add(GameContent.BootScene);
    }
}
