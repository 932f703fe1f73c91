namespace Orbwright.Content;

/// <summary>
/// A round little world of radius 30 at the origin with capsule walkers going about on it. Their pull
/// toward the centre is their own; the engine keeps them on the ground and off each other.
/// </summary>
public static class PhysicsShowcase
{
    public const float PlanetRadius = 30f;
    private const int Walkers = 6;
    private const float WalkerRadius = 0.45f;
    private const float WalkerHeight = 1.8f;

    private static readonly Lazy<Looks> Shared = new(MakeLooks);

    /// <summary>Builds the planet and its walkers in the current scene; returns the root.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("PhysicsShowcase");
        var planet = new SceneObject("Planet", root.Transform);
        planet.AddComponent<SphereCollider>().Radius = PlanetRadius;
        Dress(planet, Shared.Value.Planet);

        for (var i = 0; i < Walkers; i++)
        {
            // Spread round a band above the equator, heading every which way so that paths cross.
            var around = i * MathF.Tau / Walkers;
            var up = Vector3.Normalize(new Vector3(MathF.Cos(around), 0.6f + 0.1f * (i % 3), MathF.Sin(around)));
            var heading = Vector3.Normalize(Vectors.ProjectOnPlane(i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY, up));
            Walker(root.Transform, i, up, heading);
        }
        return root;
    }

    private static void Walker(Transform parent, int index, Vector3 up, Vector3 heading)
    {
        var o = new SceneObject($"Walker {index}", parent);
        o.Transform.SetPositionAndRotation(up * (PlanetRadius + 0.05f), Rotations.LookRotation(heading, up));
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = WalkerRadius;
        capsule.Height = WalkerHeight;
        capsule.Center = new Vector3(0, WalkerHeight / 2, 0);
        var body = o.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Friction = 0;
        var walker = o.AddComponent<ShowcaseWalker>();
        walker.Heading = heading;
        walker.Speed = 2.5f + 0.4f * index;
        walker.TurnRate = index % 2 == 0 ? 12f : -18f;
        Dress(o, Shared.Value.Walkers[index % Shared.Value.Walkers.Length]);
    }

    // Looks only from here on: meshes and materials, built once and shared.

    private sealed record Looks(Mesh Planet, Mesh[] Walkers, Material Material);

    private static void Dress(SceneObject o, Mesh mesh)
    {
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = Shared.Value.Material;
    }

    private static Looks MakeLooks()
    {
        var b = new MeshBuilder();
        b.Ball(Vector3.Zero, PlanetRadius, Palette.Hill, Palette.GrassLight, subdivisions: 4);
        var planet = b.ToMesh("ShowcasePlanet");
        Color[] coats = [Palette.Teal, Palette.Coral, Palette.Gold];
        var walkers = new Mesh[coats.Length];
        for (var i = 0; i < coats.Length; i++)
        {
            b.Clear();
            b.Limb(new Vector3(0, WalkerRadius, 0), new Vector3(0, WalkerHeight - WalkerRadius, 0), WalkerRadius, WalkerRadius * 0.9f, coats[i], 8);
            b.Ball(new Vector3(0, WalkerRadius, 0), WalkerRadius, coats[i]);
            b.Ball(new Vector3(0, WalkerHeight - WalkerRadius, 0), WalkerRadius * 0.9f, Palette.Skin);
            b.Ball(new Vector3(-0.15f, WalkerHeight - WalkerRadius + 0.05f, WalkerRadius * 0.8f), 0.07f, Palette.Ink, null, 0);
            b.Ball(new Vector3(0.15f, WalkerHeight - WalkerRadius + 0.05f, WalkerRadius * 0.8f), 0.07f, Palette.Ink, null, 0);
            walkers[i] = b.ToMesh($"ShowcaseWalker{i}");
        }
        return new Looks(planet, walkers, new Material(ShaderNames.Lit) { Name = "PhysicsShowcase" });
    }
}
