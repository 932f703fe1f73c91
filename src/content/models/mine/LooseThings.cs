using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// The loose things of the mine that the hero shoves about: barrels, crates and ore carts. Each is a
/// body of its own that the planet pulls down; none is saved, so a new visit finds them where they
/// were left by the miners.
/// </summary>
public static class LooseThings
{
    public enum Kind
    {
        Barrel,
        Crate,
        Cart,
    }

    static readonly Dictionary<Kind, Mesh> meshes = [];

    /// <summary>A loose thing standing at a point on the planet, its bottom on the ground.</summary>
    public static PhysicsObject Build(Kind kind, Transform parent, Vector3 at, Vector3 up, float yaw)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var o = new SceneObject(kind.ToString(), parent) { Layer = PhysicsLayers.Default };
        o.Transform.SetPositionAndRotation(at, MeadowDressing.HexFrame(up) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh(kind);
        renderer.SharedMaterial = ModelParts.Lit;
        var (size, centre, mass) = kind switch
        {
            Kind.Barrel => (new Vector3(0.8f, 1f, 0.8f), 0.5f, 1.5f),
            Kind.Crate => (new Vector3(0.95f, 0.95f, 0.95f), 0.475f, 2f),
            _ => (new Vector3(1.2f, 1f, 1.8f), 0.55f, 4f),
        };
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        box.Center = new Vector3(0f, centre, 0f);
        var body = o.AddComponent<RigidBody>();
        body.Mass = mass;
        var thing = o.AddComponent<PhysicsObject>();
        thing.rigidbody = body;
        return thing;
    }

    static Mesh Mesh(Kind kind)
    {
        if (!meshes.TryGetValue(kind, out var mesh))
        {
            Action<MeshBuilder> shapes = kind switch
            {
                Kind.Barrel => Barrel,
                Kind.Crate => Crate,
                _ => Cart,
            };
            meshes[kind] = mesh = ModelParts.Build(kind + " loose", shapes, 3 + (int)kind);
        }

        return mesh;
    }

    static void Barrel(MeshBuilder b)
    {
        b.Lathe(10, Palette.Wood, 0.32f, 0f, 0.4f, 0.5f, 0.32f, 1f);
        b.Lathe(10, MinesLook.Iron, 0.37f, 0.18f, 0.385f, 0.24f);
        b.Lathe(10, MinesLook.Iron, 0.385f, 0.76f, 0.37f, 0.82f);
        b.Lathe(10, Palette.Bark, 0.3f, 0.99f, 0.0f, 1.0f);
    }

    static void Crate(MeshBuilder b)
    {
        b.Box(new(0f, 0.475f, 0f), new Vector3(0.95f, 0.95f, 0.95f), Palette.Plank, 0.04f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Box(new(0f, 0.475f, side * 0.48f), new Vector3(0.99f, 0.16f, 0.04f), Palette.Wood, 0.01f);
            b.At(new(0f, 0.475f, side * 0.485f), () => b.Box(Vector3.Zero, new Vector3(1.2f, 0.12f, 0.03f), Palette.Bark, 0.01f), roll: 45f);
        }
    }

    /// <summary>An iron-banded ore cart heaped with rock and a ruby or two, on four wheels.</summary>
    static void Cart(MeshBuilder b)
    {
        b.Box(new(0f, 0.62f, 0f), new Vector3(1.15f, 0.7f, 1.7f), Palette.Wood, 0.05f);
        b.Box(new(0f, 0.62f, 0f), new Vector3(1.2f, 0.12f, 1.75f), MinesLook.Iron, 0.02f);
        b.Box(new(0f, 0.95f, 0f), new Vector3(1.22f, 0.1f, 1.77f), MinesLook.Iron, 0.02f);
        b.Ball(new(0f, 1f, 0f), new Vector3(0.5f, 0.25f, 0.75f), MinesLook.RockDark, MinesLook.RockLight, 1, 0.15f);
        b.Glowing(0.45f, () => b.At(new(0.2f, 1.15f, 0.25f), () => ItemLook.Gem(b, Tint.Hex("FF3D6E")), pitch: 60f, scale: 0.45f));
        foreach (int x in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (int z in (ReadOnlySpan<int>)[-1, 1])
                b.At(new(x * 0.62f, 0.2f, z * 0.55f), () => b.Lathe(8, Palette.Ink, 0.2f, -0.06f, 0.2f, 0.06f), roll: 90f);
        }
    }
}
