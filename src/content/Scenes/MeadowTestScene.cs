/*
 * Builds a still view of a small planet: look settings, ground and water meshes, scattered plants
 * and rocks, an axis marker, the hero's model, a sun and a camera. Build runs the steps once and
 * hands the generated planet along, so a tile's kind must be settled before Scatter reads it.
 * Scatter chooses what each tile carries, and its local functions find room and then place a
 * separate object or bake geometry into one growth mesh. Hero, marker, sun and camera are all
 * placed relative to Feet.
 */
namespace Orbwright.Content;

/// <summary>
/// The first scene: a meadow planet under its twilight sky, a few trees and rocks, lit, shadowed and
/// fogged, with the axis marker where the hero will stand. It stands in until the real levels come.
/// </summary>
public static class MeadowTestScene
{
    /// <summary>The hero's feet: the top tile.</summary>
    public static readonly Vector3 Feet = new(0f, HexPlanet.Radius + 1.2f, 0f);

    /// <summary>Toward the sun as (right, up, back) of the play camera.</summary>
    static readonly Vector3 towardSun = Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f));

    public static void Build()
    {
        ApplyLook();
        var planet = HexPlanet.Generate();
        // Forces grass under the hero, whatever kind the generator gave the top tile.
        planet.Nearest(Vector3.UnitY).Kind = GroundKind.Grass;
        var b = new MeshBuilder(7);
        var root = new SceneObject("Planet");
        Place("Ground", root, PlanetMeshes.Ground(planet, b), Lit);
        var water = Place("Water", root, PlanetMeshes.Water(planet, b), new Material(ShaderNames.Water) { Name = "Meadow water" });
        water.CastShadows = false;
        Scatter(planet, root);
        Marker(root);
        Sun();
        PlayCamera();
    }

    /// <summary>
    /// One material serves the ground, growth, props and marker, so a change to it shows on all of
    /// them.
    /// </summary>
    static readonly Material Lit = new(ShaderNames.Lit) { Name = "Meadow lit" };

    static void ApplyLook()
    {
        RenderSettings.PlanetCenter = Vector3.Zero;
        RenderSettings.PlanetRadius = HexPlanet.Radius;
        RenderSettings.Fog = true;
        // Matches the sky's outer colour set below, so distant ground fades toward the sky; change
        // the two together.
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

    static MeshRenderer Place(string name, SceneObject parent, Mesh mesh, Material material)
    {
        var o = new SceneObject(name, parent.Transform);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        return r;
    }

    /// <summary>
    /// The builder named small supplies the random draws as well as collecting the baked growth, so
    /// adding or removing a draw shifts what is placed after it.
    /// </summary>
    static void Scatter(HexPlanet planet, SceneObject root)
    {
        var b = new MeshBuilder(3);
        var oaks = new Mesh[3];
        for (int k = 0; k < 3; k++)
        {
            b.Clear();
            Nature.Oak(b, k);
            oaks[k] = b.ToMesh($"Oak {k}");
        }
        b.Clear();
        Nature.Pine(b);
        var pine = b.ToMesh("Pine");
        b.Clear();
        Nature.Rock(b);
        var rock = b.ToMesh("Rock");

        var small = new MeshBuilder(5);
        // Directions already taken, each with the radius it keeps clear. The first entry guards
        // the hero's spot: a tree with keep 0.9 stays at least 1.6 + 0.9 = 2.5 units away.
        var used = new List<(Vector3 Direction, float Radius)> { (Vector3.UnitY, 1.6f) };
        var props = new SceneObject("Props", root.Transform);
        foreach (var t in planet.Tiles)
        {
            if (t.Kind == GroundKind.Water || t.Normal.Y < 0.55f)
                continue;
            float q = small.Range(0, 1);
            if (t.Kind == GroundKind.Sand)
            {
                if (q < 0.3f)
                    Put(rock, t, 0.8f, 0.8f);
                continue;
            }
            // One draw settles the larger props: below 0.14 a rock, below 0.3 two trees, below 0.6
            // one tree, otherwise none.
            if (q < 0.14f)
                Put(rock, t, 1f, 1.3f, 0.8f);
            else if (q < 0.6f)
            {
                int count = q < 0.3f ? 2 : 1;
                for (int i = 0; i < count; i++)
                {
                    // Grass gets oaks, other ground pines. The oak comes from sines of the normal,
                    // not a draw, so two trees on a tile match. A normal of (0, 1, 0) gives sin 5
                    // = -0.96 and sin 6 = -0.28, hence oak 0.
                    var mesh = t.Kind != GroundKind.Grass && q < 0.7f ? pine
                        : oaks[MathF.Sin(t.Normal.X * 5 + t.Normal.Y * 4 + 1) > 0.7f ? 2 : MathF.Sin(t.Normal.Y * 6 - t.Normal.X * 3) > 0.5f ? 1 : 0];
                    Put(mesh, t, 0.9f, small.Range(0.85f, 1.15f), 1.4f);
                }
            }
            // Small growth stays within about 37 degrees of the top, where the cosine is 0.8.
            if (t.Normal.Y < 0.8f)
                continue;
            for (int i = 0; i < 5; i++)
                Bake(small, t, 0.2f, 1.9f, () => Nature.Tuft(small, Tint.Scale(t.Top, 0.75f, 0.92f, 0.9f)));
            var petals = new[] { Palette.White, Palette.Gold, Tint.Hex("FF7FB5"), Palette.White }[small.Next(4)];
            if (small.Next(4) > 0)
                Bake(small, t, 0.45f, 1.65f, () => Nature.Flowers(small, petals));
            if (small.Next(3) == 0)
                Bake(small, t, 0.6f, 1.65f, () => Nature.Bush(small, Tint.Hex("1E9460"), Tint.Hex("6FD24C")));
        }
        Place("Growth", root, small.ToMesh("Meadow growth"), Lit).CastShadows = false;

        void Put(Mesh mesh, HexTile t, float keep, float scale, float reach = 1.65f)
        {
            if (!Spot(t, keep, reach, out var n))
                return;
            var o = new SceneObject(mesh.Name, props.Transform);
            o.Transform.Position = n * (HexPlanet.Radius + t.Height);
            // The right-hand rotation applies first: a random turn about the prop's own up axis,
            // then the tilt onto the sphere.
            o.Transform.Rotation = HexPlanet.FrameAt(n) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, small.Range(0, MathF.Tau));
            o.Transform.LocalScale = new Vector3(scale);
            var r = o.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.SharedMaterial = Lit;
        }

        void Bake(MeshBuilder into, HexTile t, float keep, float reach, Action build)
        {
            if (!Spot(t, keep, reach, out var n))
                return;
            // Matrices apply left to right: scale and turn at the origin, then tilt, then move out
            // to the tile's height.
            var frame = Matrix4x4.CreateFromQuaternion(HexPlanet.FrameAt(n)) * Matrix4x4.CreateTranslation(n * (HexPlanet.Radius + t.Height));
            into.With(Matrix4x4.CreateScale(into.Range(0.8f, 1.2f)) * Matrix4x4.CreateRotationY(into.Range(0, MathF.Tau)) * frame, build);
        }

        // Tries six random points around the tile's centre and reserves the first free one. On
        // failure the direction is zero and the caller drops the item, so crowded tiles carry
        // less.
        bool Spot(HexTile t, float keep, float reach, out Vector3 direction)
        {
            var frame = Matrix4x4.CreateFromQuaternion(HexPlanet.FrameAt(t.Normal));
            for (int k = 0; k < 6; k++)
            {
                // The square root spreads points evenly over the disc; without it they would crowd
                // the centre. A draw of 0.25 lands at half the reach, which encloses a quarter of
                // the area.
                var local = MeshBuilder.Circle(small.Range(0, MathF.Tau), MathF.Sqrt(small.Range(0, 1)) * reach);
                var n = Vector3.Normalize(t.Normal * HexPlanet.Radius + Vector3.TransformNormal(local, frame));
                bool free = true;
                foreach (var (d, r) in used)
                {
                    // The gap between unit directions times the radius gives the straight-line
                    // distance in world units.
                    if ((d - n).Length() * HexPlanet.Radius < r + keep)
                    {
                        free = false;
                        break;
                    }
                }
                if (!free)
                    continue;
                used.Add((n, keep));
                direction = n;
                return true;
            }
            direction = default;
            return false;
        }
    }

    static void Marker(SceneObject root)
    {
        var b = new MeshBuilder();
        AxisMarker.Build(b);
        var o = new SceneObject("Axis marker", root.Transform);
        o.Transform.Position = Feet + new Vector3(3f, 0f, 0f);
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = b.ToMesh("Axis marker");
        r.SharedMaterial = Lit;
        var hero = HeroModel.Build();
        hero.Root.Transform.Position = Feet;
        hero.Root.Transform.Rotation = Rotations.Euler(0f, 180f, 0f);
    }

    static void Sun()
    {
        var o = new SceneObject("Sun");
        o.Transform.Position = Feet;
        // Looks away from the sun, along the path of its light.
        o.Transform.LookAt(Feet - towardSun, Vector3.UnitY);
        var light = o.AddComponent<Light>();
        light.Intensity = Light.ReferenceIntensity;
        light.ShadowStrength = 0.85f;
    }

    static void PlayCamera()
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        o.Transform.Position = Feet + new Vector3(0f, 19.1f, -20.5f);
        // Looks down at about 40 degrees: 17 units of drop over 20.5 of distance.
        o.Transform.LookAt(Feet + new Vector3(0f, 2.1f, 0f), Vector3.UnitY);
        var camera = o.AddComponent<Camera>();
        camera.FieldOfView = 35f;
        camera.FarClip = 200f;
        camera.ClearMode = CameraClearMode.Skybox;
        camera.BackgroundColor = Palette.SkySpace;
    }
}
