namespace Orbwright.Content;

/// <summary>
/// What marks a gang's camp in the woods and the cage it keeps a friend in: a fire ringed with stones,
/// a hide tent, a cage of bars under a thatched lid. Meshes are drawn once and shared.
/// </summary>
public static class CampModels
{
    static readonly Color hide = Tint.Hex("B9835A");
    static readonly Color hideDark = Tint.Hex("8C5E3F");
    static readonly Color flame = Tint.Hex("FFB340");
    static readonly Color flameTip = Tint.Hex("FFE27A");
    static readonly Color bars = Tint.Hex("5A4A46");
    static readonly Color thatch = Tint.Hex("D9B45A");

    /// <summary>The cage's inner room: a friend of the hero's size stands inside the bars.</summary>
    public const float CageRadius = 1.1f;
    const float CageHeight = 2.4f;
    const int CageBars = 10;

    static readonly Lazy<Mesh> fire = new(() => ModelParts.Build("Campfire", Fire));
    static readonly Lazy<Mesh> tent = new(() => ModelParts.Build("Camp tent", Tent));
    static readonly Lazy<Mesh> cage = new(() => ModelParts.Build("Cage", Cage));

    /// <summary>A fire and a tent behind it, standing on the camp's spot.</summary>
    public static SceneObject Camp(string name, Transform parent, Spot on)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new SceneObject(name, parent);
        root.Transform.SetPositionAndRotation(on.Position, on.Rotation);
        ModelParts.Part("Campfire", root.Transform, Vector3.Zero, fire.Value);
        ModelParts.Part("Tent", root.Transform, new Vector3(-1.6f, 0f, -1.7f), tent.Value, Rotations.Euler(0f, 35f, 0f));
        return root;
    }

    /// <summary>The cage's bars and lid; hidden once the friend inside is free.</summary>
    public static SceneObject CageBarsModel(string name, Transform parent, Spot on)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new SceneObject(name, parent);
        root.Transform.SetPositionAndRotation(on.Position, on.Rotation);
        ModelParts.Part("Bars", root.Transform, Vector3.Zero, cage.Value);
        return root;
    }

    static void Fire(MeshBuilder b)
    {
        for (int i = 0; i < 8; i++)
        {
            var at = MeshBuilder.Circle(i * MathF.Tau / 8f, 0.62f, 0.08f);
            b.Ball(at, new Vector3(0.26f, 0.18f, 0.24f), Palette.Stone, Palette.StoneTop);
        }

        foreach (float yaw in (ReadOnlySpan<float>)[0f, 60f, 120f])
        {
            b.At(new Vector3(0f, 0.12f, 0f), () => b.Limb(new Vector3(-0.5f, 0f, 0f), new Vector3(0.5f, 0.05f, 0f), 0.09f, 0.08f, Palette.Bark), yaw: yaw);
        }

        b.Glowing(1f, () =>
        {
            b.Ball(new Vector3(0f, 0.42f, 0f), new Vector3(0.42f, 0.6f, 0.42f), flame, flameTip);
            b.Ball(new Vector3(0.05f, 0.78f, 0f), new Vector3(0.2f, 0.34f, 0.2f), flameTip);
        });
    }

    static void Tent(MeshBuilder b)
    {
        b.Lathe(6, hide, 1.25f, 0f, 0.08f, 2.1f);
        b.Lathe(6, hideDark, 1.3f, -0.02f, 1.25f, 0.12f);
        b.Limb(new Vector3(0f, 1.9f, 0f), new Vector3(0.05f, 2.5f, 0.02f), 0.05f, 0.04f, Palette.Bark, 4);
        b.Box(new Vector3(0f, 0.45f, 1.02f), new Vector3(0.55f, 0.9f, 0.1f), hideDark, 0.02f);
    }

    static void Cage(MeshBuilder b)
    {
        b.Lathe(10, Palette.Bark, CageRadius + 0.15f, 0f, CageRadius + 0.15f, 0.18f);
        for (int i = 0; i < CageBars; i++)
        {
            var foot = MeshBuilder.Circle(i * MathF.Tau / CageBars, CageRadius, 0.1f);
            b.Limb(foot, foot + new Vector3(0f, CageHeight, 0f), 0.06f, 0.06f, bars, 5);
        }

        b.Lathe(10, Palette.Bark, CageRadius + 0.2f, CageHeight, CageRadius + 0.2f, CageHeight + 0.14f);
        b.Lathe(10, thatch, CageRadius + 0.35f, CageHeight + 0.14f, 0.1f, CageHeight + 0.9f);
    }
}
