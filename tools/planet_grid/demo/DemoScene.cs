namespace Orbwright.PlanetGrid.Demo;

/// <summary>
/// The navigation demo's scene: a planet of 642 tiles at the world origin, painted in regions of
/// grass, sand, water (closed to walking) and raised hills; the hover and selection markers; a unit
/// that walks to a pressed tile along the drawn path; and the orbit camera on the arrow keys and wheel.
/// </summary>
internal static class DemoScene
{
    public const string Key = "Planet grid demo";

    const int Detail = 3;
    const int Radius = 5;
    const float CameraDistance = 15f;
    const float UnitScale = 1.5f;
    const int Grass = 0, Sand = 1, Water = 2, Hill = 3;

    // Where the unit starts, and the way the camera first looks at the planet from: the unit stands
    // above the middle of the window, seen from the side, and the tile in the middle is open ground.
    static readonly Vector3 StartDirection = Vector3.Normalize(new Vector3(-0.25f, 0.8f, -1f));
    static readonly Vector3 ViewDirection = Vector3.Normalize(new Vector3(0f, 0.2f, -1f));
    static readonly Vector3 TowardSun = Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f));

    public static void Register() => Scenes.Register(Key, _ => Build());

    static void Build()
    {
        Look();
        var planetObject = new SceneObject("Planet");
        var planet = planetObject.AddComponent<Hexsphere>();
        var navigation = planetObject.AddComponent<NavigationManager>();
        planet.navManager = navigation;
        planet.detailLevel = Detail;
        planet.tileScale = Radius;
        planet.GroupMaterials_Hex = DemoLook.Flat("Hexagon", 1f);
        planet.GroupMaterials_Pent = DemoLook.Flat("Pentagon", 0.92f);
        planet.GroupMaterials_HexExtruded = DemoLook.Extruded("Raised hexagon", 1f);
        planet.GroupMaterials_PentExtruded = DemoLook.Extruded("Raised pentagon", 0.92f);
        planet.BuildPlanet();
        Paint(planet);
        navigation.pathRenderer = PathLine();

        var pointer = Pointer(planetObject.Transform);
        var unit = Unit(planet);
        new SceneObject("Demo").AddComponent<NavigationDemo>().Unit = unit;
        var watcher = new SceneObject("Walk watcher").AddComponent<WalkWatcher>();
        watcher.Unit = unit;
        watcher.Navigation = navigation;
        _ = pointer;
        Sun(OrbitCamera(planetObject.Transform));
    }

    static void Look()
    {
        RenderSettings.Fog = false;
        RenderSettings.PlanetCenter = Vector3.Zero;
        RenderSettings.PlanetRadius = Radius;
        RenderSettings.HaloColor = Color.FromHex("C4FAFF");
        var sky = new Material(ShaderNames.Sky) { Name = "Demo sky" };
        sky.SetColor("_LimbColor", Color.FromHex("C4FAFF"));
        sky.SetColor("_InnerColor", Color.FromHex("4FA8F5"));
        sky.SetColor("_OuterColor", Color.FromHex("5340BE"));
        sky.SetColor("_SpaceColor", Color.FromHex("1D1858"));
        RenderSettings.Skybox = sky;
    }

    // Regions from smooth noise over the sphere: low ground is water, then sand, grass and hills,
    // hills raised and dearer to cross. The unit's starting ground is kept walkable.
    static void Paint(Hexsphere planet)
    {
        foreach (var tile in planet.tiles)
        {
            var d = Vector3.Normalize(tile.Transform.Position);
            float n = (Maths.PerlinNoise((d.X * 2.1f) + 3.7f, (d.Y * 2.1f) + 1.3f) * 0.5f)
                + (Maths.PerlinNoise((d.Z * 2.1f) + 8.2f, (d.Y * 1.7f) + 5.9f) * 0.5f);
            if (Vector3.Dot(d, StartDirection) > 0.9f || Vector3.Dot(d, ViewDirection) > 0.95f)
            {
                n = Math.Clamp(n, 0.5f, 0.6f);
            }

            int group = n < 0.4f ? Water : n < 0.46f ? Sand : n < 0.585f ? Grass : Hill;
            tile.SetGroupID(group);
            tile.navigable = group != Water;
            tile.pathCost = group == Hill ? 3 : 1;
            if (group == Hill)
            {
                tile.SetExtrusionHeight(n < 0.64f ? 0.15f : 0.3f);
            }
        }
    }

    // The line runs through tile centres; drawn from a slightly larger copy of the planet's space,
    // it stays above the ground between them.
    static LineRenderer PathLine()
    {
        var o = new SceneObject("Path");
        o.Transform.LocalScale = new Vector3(1.04f);
        var line = o.AddComponent<LineRenderer>();
        line.UseWorldSpace = false;
        line.Width = 0.07f;
        line.StartColor = line.EndColor = DemoLook.Gold;
        line.CastShadows = false;
        line.Enabled = false;
        return line;
    }

    static Pointer Pointer(Transform planet)
    {
        var o = new SceneObject("Pointer");
        var pointer = o.AddComponent<Pointer>();
        pointer.planetTransform = planet;
        (pointer.ptr, pointer.ptrRenderer) = Marker(o, "Hover marker");
        (pointer.selector, pointer.selectorRenderer) = Marker(o, "Selection marker");
        pointer.defaultPointer = DemoLook.Ring(DemoLook.Cream, 0.62f);
        pointer.selectedPointer = DemoLook.Ring(DemoLook.Gold, 0.45f);
        pointer.busyPointer = DemoLook.Ring(Color.FromHex("FFB62E"), 0.62f);
        pointer.buildValidPtr = DemoLook.Ring(Color.FromHex("55D24A"), 0.62f);
        pointer.buildInvalidPtr = DemoLook.Ring(Color.FromHex("FF4560"), 0.62f);
        pointer.targetedPtr = DemoLook.Ring(Color.FromHex("3D8BFF"), 0.62f);
        return pointer;
    }

    // A marker spins about its own up; its sprite lies flat on the tile, a little above it.
    static (Transform Marker, SpriteRenderer Face) Marker(SceneObject pointer, string name)
    {
        var marker = new SceneObject(name, pointer.Transform);
        var face = new SceneObject("Face", marker.Transform);
        face.Transform.LocalPosition = new Vector3(0, 0.03f, 0);
        face.Transform.LocalRotation = Rotations.FromToRotation(-Vector3.UnitZ, Vector3.UnitY);
        var sprite = face.AddComponent<SpriteRenderer>();
        sprite.CastShadows = false;
        sprite.Enabled = false;
        return (marker.Transform, sprite);
    }

    static MobileUnit Unit(Hexsphere planet)
    {
        var start = planet.tiles[0];
        foreach (var tile in planet.tiles)
        {
            if (Vector3.Dot(Vector3.Normalize(tile.Transform.Position), StartDirection) > Vector3.Dot(Vector3.Normalize(start.Transform.Position), StartDirection))
            {
                start = tile;
            }
        }

        var o = new SceneObject("Unit");
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = UnitModel.Build();
        renderer.SharedMaterial = new Material(ShaderNames.Lit) { Name = "Unit" };
        var unit = o.AddComponent<MobileUnit>();
        unit.parentPlanet = planet;
        unit.moveSpeed = 2.5f;
        unit.currentTile = start;
        o.Transform.LocalScale = new Vector3(UnitScale);
        o.Transform.Position = start.FaceCenter;
        o.Transform.Rotation = Rotations.LookRotation(Vectors.ProjectOnPlane(Vector3.UnitY, start.Transform.Up), start.Transform.Up);
        return unit;
    }

    static Transform OrbitCamera(Transform planet)
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        o.Transform.Position = ViewDirection * CameraDistance;
        var camera = o.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.FarClip = 100f;
        camera.ClearMode = CameraClearMode.Skybox;
        var orbit = o.AddComponent<CameraController>();
        orbit.target = planet;
        orbit.transitionSpeed = 1f;
        orbit.rotateSpeed = 1.5f;
        return o.Transform;
    }

    // The sun rides with the camera, over its left shoulder, so the side of the planet in view is lit.
    static void Sun(Transform camera)
    {
        var o = new SceneObject("Sun", camera);
        o.Transform.LocalRotation = Rotations.LookRotation(-TowardSun, Vector3.UnitY);
        var light = o.AddComponent<Light>();
        light.Intensity = Light.ReferenceIntensity;
        light.ShadowStrength = 0.6f;
    }
}
