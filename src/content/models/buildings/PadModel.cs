namespace Orbwright.Content;

/// <summary>
/// The pad a player stands on to build, radius 1.1: a stone rim round an amber disc with a white ring
/// and arrow, and a glow that swells while the player is on it. Its animator plays
/// <see cref="PadAnimation"/>, starting in "Invisible".
/// </summary>
public static class PadModel
{
    public const float Radius = 1.1f;

    static readonly Color glow = Tint.Hex("FFF27A");
    static Mesh? disc;
    static Mesh? halo;

    /// <summary>The pad's root, its animator and event handler, and the glow the second layer swells.</summary>
    public sealed record Parts(SceneObject Root, Animator Animator, AnimatorEventHandler Events, Transform Glow);

    public static Parts Build(string name = "Pad")
    {
        var root = new SceneObject(name);
        var pivot = ModelParts.Part(PadAnimation.Pivot, root.Transform, Vector3.Zero, disc ??= ModelParts.Build("Pad", Disc));
        var light = ModelParts.Part("Glow", pivot, Vector3.Zero, halo ??= ModelParts.Build("Pad glow", Halo));
        light.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
        var (animator, events) = BuildingKit.Animate(root, PadAnimation.Controller);
        return new Parts(root, animator, events, light);
    }

    static void Disc(MeshBuilder b)
    {
        b.Lathe(20, Palette.Stone, 1.12f, -0.1f, 1.08f, 0.08f);
        b.Glowing(1f, () =>
        {
            b.Lathe(20, BuildingLook.Amber, 0.98f, 0f, 0.98f, 0.1f);
            b.At(new(0, 0.11f, 0), () => b.Torus(0.95f, 0.07f, Palette.White, 20));
            b.At(new(0, 0.12f, 0), () =>
            {
                b.Extrusion(0.03f, Palette.White, 0.6f, 0f, 0.05f, 0.48f, 0.05f, -0.48f);
                b.Extrusion(0.03f, Palette.White, -0.5f, -0.18f, 0.05f, -0.18f, 0.05f, 0.18f, -0.5f, 0.18f);
            }, pitch: 90f);
            for (int i = 0; i < 7; i++)
                b.Ball(MeshBuilder.Circle(i * 0.9f, 0.85f, b.Range(0.4f, 1.3f)), 0.05f, Palette.White, null, 0);
        });
    }

    static void Halo(MeshBuilder b)
    {
        b.FadingRing(1f, 0.1f, 0.6f, 1.04f, 0.7f, 0f, glow);
        b.FadingRing(1.1f, 0.07f, 0.5f, 1.5f, 0.05f, 0f, glow);
    }
}
