using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The ship, 6.4 long along z with its bow at +z: a wooden hull with a coral band, a plank deck the hero
/// walks on, a cream cabin with a teal roof at the stern, and a mast with a striped square sail and a
/// pennant. At rest it rocks on the swell.
/// </summary>
public static class ShipModel
{
    public const float Length = 6.4f;
    public const float Beam = 2.4f;

    /// <summary>The top of the deck over the waterline, the ship's origin.</summary>
    public const float DeckHeight = 0.6f;

    public const string Body = "Body";

    public sealed record Model(SceneObject Root, Animator Animator, Transform Billboard);

    public static Model Build()
    {
        var root = new SceneObject("Ship");
        var body = ModelParts.Part(Body, root.Transform, Vector3.Zero, ModelParts.Build("Ship hull", Hull));
        ModelParts.Part("Rig", body, Vector3.Zero, ModelParts.Build("Ship rig", Rig));
        var billboard = ModelParts.Part("BillboardPoint", root.Transform, new Vector3(0f, 3.2f, -1.6f));
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller.Value;
        return new Model(root, animator, billboard);
    }

    static readonly Lazy<AnimatorController> controller = new(Controller);

    /// <summary>The hull in side view (z along, y up) given the ship's beam, its bow raked forward.</summary>
    static void Hull(MeshBuilder b)
    {
        float half = Length / 2f;
        b.At(Vector3.Zero, () => b.Extrusion(Beam, Palette.Wood,
            half + 0.4f, DeckHeight + 0.25f, -half, DeckHeight + 0.1f, -half + 0.2f, -0.45f, half - 0.9f, -0.55f), yaw: -90f);
        b.At(Vector3.Zero, () => b.Extrusion(Beam + 0.06f, Palette.Coral,
            half + 0.3f, DeckHeight + 0.05f, -half + 0.02f, DeckHeight - 0.1f, -half + 0.05f, DeckHeight - 0.3f, half + 0.12f, DeckHeight - 0.17f), yaw: -90f);
        b.Box(new Vector3(0f, DeckHeight + 0.02f, -0.1f), new Vector3(Beam - 0.3f, 0.08f, Length - 0.6f), Palette.Plank, 0.02f);
        for (int i = -5; i <= 5; i++)
            b.Box(new Vector3(0f, DeckHeight + 0.065f, i * 0.55f), new Vector3(Beam - 0.32f, 0.01f, 0.03f), Palette.Bark, 0f);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            b.Box(new Vector3(side * (Beam / 2f - 0.08f), DeckHeight + 0.28f, -0.1f), new Vector3(0.12f, 0.36f, Length - 0.7f), Palette.Bark, 0.03f);
        b.Box(new Vector3(0f, DeckHeight + 0.55f, -half + 0.95f), new Vector3(1.5f, 1.0f, 1.2f), Palette.Cream, 0.05f);
        b.Box(new Vector3(0f, DeckHeight + 1.1f, -half + 0.95f), new Vector3(1.75f, 0.16f, 1.45f), Palette.Teal, 0.05f);
        BuildingLook.Window(b, new Vector3(0f, DeckHeight + 0.62f, -half + 1.56f), 0.4f);
    }

    /// <summary>The mast before the middle, a square sail in cream and coral stripes on its yard, and a pennant.</summary>
    static void Rig(MeshBuilder b)
    {
        const float MastZ = 0.7f;
        b.Limb(new Vector3(0f, DeckHeight, MastZ), new Vector3(0f, DeckHeight + 4.4f, MastZ), 0.1f, 0.07f, Palette.Bark, 7);
        b.Limb(new Vector3(-1.4f, DeckHeight + 3.9f, MastZ + 0.05f), new Vector3(1.4f, DeckHeight + 3.9f, MastZ + 0.05f), 0.05f, 0.05f, Palette.Bark, 5);
        const int Stripes = 4;
        for (int i = 0; i < Stripes; i++)
        {
            float top = DeckHeight + 3.85f - (i * 0.62f);
            float bottom = top - 0.62f;
            float bellyTop = 0.08f + (0.1f * MathF.Sin(MathF.PI * i / Stripes));
            float bellyBottom = 0.08f + (0.1f * MathF.Sin(MathF.PI * (i + 1) / Stripes));
            var colour = i % 2 == 0 ? Palette.Cream : Palette.Coral;
            b.TwoSidedQuad(new Vector3(-1.3f, top, MastZ + bellyTop), new Vector3(1.3f, top, MastZ + bellyTop),
                new Vector3(1.3f, bottom, MastZ + bellyBottom), new Vector3(-1.3f, bottom, MastZ + bellyBottom), colour);
        }

        b.TwoSided(new Vector3(0f, DeckHeight + 4.4f, MastZ), new Vector3(0f, DeckHeight + 4.15f, MastZ), new Vector3(0f, DeckHeight + 4.28f, MastZ - 0.7f),
            Palette.Coral, Palette.Coral, Palette.Coral);
    }

    static AnimatorController Controller()
    {
        var swell = new AnimationClip("Swell", 4f).Looping()
            .Euler(Body, At(0f, Vector3.Zero), At(1f, new Vector3(0.8f, 0f, 1.8f), Ease.InOutSine), At(2f, Vector3.Zero, Ease.InOutSine),
                At(3f, new Vector3(-0.8f, 0f, -1.8f), Ease.InOutSine), At(4f, Vector3.Zero, Ease.InOutSine))
            .Position(Body, At(0f, Vector3.Zero), At(2f, new Vector3(0f, 0.06f, 0f), Ease.InOutSine), At(4f, Vector3.Zero, Ease.InOutSine));
        return new AnimatorController("Ship").Layer("Base", l => l.State("Swell", swell));
    }
}
