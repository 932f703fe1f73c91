namespace Orbwright.Content;

/// <summary>
/// The first scene: the meadow planet under its twilight sky, lit, shadowed and fogged, with the hero
/// standing on the top tile and then running about it, the camera and sun following. It stands in
/// until the real levels come.
/// </summary>
public static class MeadowTestScene
{
    /// <summary>The hero's feet at the start: the top tile.</summary>
    public static Vector3 Feet => Vector3.UnitY * (MeadowPlanetBuilder.Radius + MeadowPlanetBuilder.HeightOf(MeadowGround.Grass));

    public static void Build()
    {
        ApplyLook();
        var planet = MeadowPlanetBuilder.Build();
        var spawn = planet.Spawn;
        var rig = HeroModel.Build();
        rig.Root.Transform.Position = spawn.Center;
        rig.Root.Transform.Rotation = Rotations.LookRotation(Vectors.ProjectOnPlane(-Vector3.UnitZ, spawn.Up), spawn.Up);
        var axe = GearModels.Axe();
        GearModels.Attach(axe, rig.RightHandPoint);
        var trail = axe.Trails[0];
        rig.Events.AddCustomEvent(HeroAnimation.TrailsEnable, () => trail.Emitting = true);
        rig.Events.AddCustomEvent(HeroAnimation.TrailsDisable, () => trail.Emitting = false);
        var bar = HealthBar.Build();
        bar.Canvas.Transform.Parent!.Parent!.SetParent(rig.BillboardPoint, false);
        bar.Fill.FillAmount = 0.7f;
        var walker = rig.Root.AddComponent<PreviewWalker>();
        walker.Planet = planet;
        walker.Animator = rig.Animator;
        var reveal = rig.Root.AddComponent<RevealOnStart>();
        reveal.Reveal.Add((axe.Animator, GearAnimation.Appear));
        reveal.Reveal.Add((bar.Animator, GearAnimation.Show));
        var sun = Sun();
        PlayCamera(rig.Root.Transform, sun).Panel = bar.Canvas.Transform.Parent!.Parent;
    }

    /// <summary>The meadow's sky, fog and planet for the renderer.</summary>
    public static void ApplyLook()
    {
        RenderSettings.PlanetCenter = Vector3.Zero;
        RenderSettings.PlanetRadius = MeadowPlanetBuilder.Radius;
        RenderSettings.Fog = true;
        RenderSettings.FogColor = Palette.SkyOuter;
        RenderSettings.FogStartDistance = 40f;
        RenderSettings.FogEndDistance = 80f;
        RenderSettings.HaloColor = Palette.SkyLimb;
        var sky = new Material(ShaderNames.Sky) { Name = "Meadow sky" };
        sky.SetColor("_LimbColor", Palette.SkyLimb);
        sky.SetColor("_InnerColor", Palette.SkyInner);
        sky.SetColor("_OuterColor", Palette.SkyOuter);
        sky.SetColor("_SpaceColor", Palette.SkySpace);
        RenderSettings.Skybox = sky;
    }

    /// <summary>The sun, shadowing, at the look's strength.</summary>
    public static Transform Sun()
    {
        var o = new SceneObject("Sun");
        var light = o.AddComponent<Light>();
        light.Intensity = Light.ReferenceIntensity;
        light.ShadowStrength = 0.85f;
        return o.Transform;
    }

    /// <summary>The main camera at the play field of view, clearing to the sky.</summary>
    public static Camera Camera()
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var camera = o.AddComponent<Camera>();
        camera.FieldOfView = 35f;
        camera.FarClip = 200f;
        camera.ClearMode = CameraClearMode.Skybox;
        camera.BackgroundColor = Palette.SkySpace;
        return camera;
    }

    /// <summary>Where the far worlds hang in front of the play camera, and how large they are.</summary>
    static readonly Vector3 ringedPlanetAt = new(-12.8f, 7.9f, 33f), moonAt = new(10.9f, 8.6f, 33f);
    const float RingedPlanetSize = 1.1f, MoonSize = 1.3f;

    static PreviewCamera PlayCamera(Transform hero, Transform sun)
    {
        var camera = Camera();
        var planet = ModelParts.Part("Ringed planet", camera.Transform, ringedPlanetAt, ModelParts.Build("Ringed planet", SkyBodies.RingedPlanet));
        planet.LocalScale = new Vector3(RingedPlanetSize);
        var moon = ModelParts.Part("Moon", camera.Transform, moonAt, ModelParts.Build("Moon", SkyBodies.Moon, 9));
        moon.LocalScale = new Vector3(MoonSize);
        foreach (var body in (ReadOnlySpan<Transform>)[planet, moon])
            body.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
        var follow = camera.Object.AddComponent<PreviewCamera>();
        follow.Target = hero;
        follow.Sun = sun;
        return follow;
    }
}
