/*
 * Assembles the raft as a small scene tree and drives it with two looping clips. Build hangs the
 * hull from the root and the sail from the hull, so the sail follows the hull's rocking, while the
 * rider, billboard and centre points hang from the root and stay level. The clips find their
 * targets by the part names Hull and Hull/Sail, so names and nesting must match the constants.
 * SpeedZ, set on the animator from outside, chooses between the clips.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The raft, 2.4 long: six logs lashed with two cream ropes, a short mast with a coral sail, and a
/// paddle laid across the stern. Afloat it rocks gently; under way it pitches a little more and its
/// sail fills. The rider stands in the middle of the deck, just behind the mast.
/// </summary>
public static class RaftModel
{
    public const float Length = 2.4f;
    public const float Width = 1.7f;

    /// <summary>The top of the logs, where the rider's feet go.</summary>
    public const float DeckHeight = 0.22f;

    const int Logs = 6;
    /// <summary>
    /// Logs are centred at LogRadius - 0.08 = 0.07, so their tops reach 0.07 + 0.15 = 0.22, which
    /// is DeckHeight. Change the radius and DeckHeight must be changed by hand.
    /// </summary>
    const float LogRadius = 0.15f;

    public const string Hull = "Hull";
    public const string Sail = "Sail";
    public const string Afloat = "Afloat";
    const string SailPath = Hull + "/" + Sail;
    public const string UnderWay = "UnderWay";

    public sealed record Model(SceneObject Root, Animator Animator, Transform Rider, Transform Billboard, Transform Center);

    public static Model Build()
    {
        var root = new SceneObject("Raft");
        var hull = ModelParts.Part(Hull, root.Transform, Vector3.Zero, Logs3D());
        ModelParts.Part(Sail, hull, new Vector3(0f, 0.3f, 0.45f), ModelParts.Build("Raft sail", SailShape));
        var rider = ModelParts.Part("RiderPoint", root.Transform, new Vector3(0f, DeckHeight, -0.35f));
        var billboard = ModelParts.Part("BillboardPoint", root.Transform, new Vector3(0f, 3.3f, 0f));
        var center = ModelParts.Part("CenterPoint", root.Transform, new Vector3(0f, 0.3f, 0f));
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller.Value;
        return new Model(root, animator, rider, billboard, center);
    }

    /// <summary>
    /// Built on the first call to Build, then shared by every raft's animator.
    /// </summary>
    static readonly Lazy<AnimatorController> controller = new(Controller);

    static Mesh Logs3D() => ModelParts.Build("Raft logs", b =>
    {
        float half = Length / 2f;
        for (int i = 0; i < Logs; i++)
        {
            // Spreads the centres evenly from -0.7 to 0.7, keeping the outer logs within Width.
            // The step is 1.4 / 5 = 0.28 against a diameter of 0.3, so neighbours overlap and
            // leave no gap. Logs must be at least 2, or the division is by zero.
            float x = -Width / 2f + LogRadius + (i * (Width - (2f * LogRadius)) / (Logs - 1));
            // Even logs shift forward by 0.04 to 0.12 and odd ones back by 0.02 to 0.10, so the
            // ends never line up.
            float stagger = (i % 2 == 0 ? 0.08f : -0.06f) + b.Range(-0.04f, 0.04f);
            var colour = i % 2 == 0 ? Palette.Wood : Palette.Bark;
            b.Limb(new Vector3(x, LogRadius - 0.08f, -half + stagger), new Vector3(x, LogRadius - 0.08f, half + stagger), LogRadius, LogRadius * 0.92f, colour, 7);
            // A short tapering cap in a paler wood, put on the +z end only.
            b.Limb(new Vector3(x, LogRadius - 0.08f, half + stagger), new Vector3(x, LogRadius - 0.08f, half + stagger + 0.02f), LogRadius * 0.8f, LogRadius * 0.5f, Palette.Plank, 7);
        }

        foreach (float z in (ReadOnlySpan<float>)[-0.75f, 0.75f])
            b.Box(new Vector3(0f, DeckHeight - 0.02f, z), new Vector3(Width + 0.06f, 0.07f, 0.12f), Palette.Cream, 0.02f);

        // The paddle lies across the stern.
        b.Limb(new Vector3(-0.7f, DeckHeight + 0.04f, -0.95f), new Vector3(0.5f, DeckHeight + 0.04f, -0.95f), 0.035f, 0.035f, Palette.Bark, 5);
        // The blade starts at x = 0.68 - 0.19 = 0.49, just inside the shaft's end at 0.5, so the
        // two join.
        b.Box(new Vector3(0.68f, DeckHeight + 0.04f, -0.95f), new Vector3(0.38f, 0.04f, 0.2f), Palette.Plank, 0.02f);
    });

    /// <summary>A mast on the hull's centre line and a sail bellied forward, its foot on a boom.</summary>
    static void SailShape(MeshBuilder b)
    {
        // The part sits 0.3 up the hull, so the mast's foot is at 0.2, sunk just under the deck
        // top.
        b.Limb(new Vector3(0f, -0.1f, 0f), new Vector3(0f, 1.9f, 0f), 0.06f, 0.045f, Palette.Bark, 6);
        b.Limb(new Vector3(0f, 0.45f, 0f), new Vector3(0f, 0.45f, -0.95f), 0.035f, 0.035f, Palette.Bark, 5);
        var rows = new List<Vector3[]>();
        const int Rows = 5;
        for (int r = 0; r <= Rows; r++)
        {
            float t = r / (float)Rows;
            float y = 0.5f + (t * 1.3f);
            // The sail's rear edge runs from 0.9 behind the mast at the foot to nothing at the
            // head, which makes it a triangle.
            float back = -0.9f * (1f - t);
            // The middle column is pushed out along +x. Clamping t keeps a bulge of about 0.025 at
            // foot and head, where the sine would otherwise be zero.
            float belly = 0.16f * MathF.Sin(MathF.PI * Math.Clamp(t, 0.05f, 0.95f));
            rows.Add([new Vector3(0f, y, -0.02f), new Vector3(belly, y, back * 0.5f), new Vector3(0f, y, back - 0.02f)]);
        }

        // Six rows of points make five bands, hence r + 1 stays in range; the colours alternate
        // from coral at the foot.
        for (int r = 0; r < Rows; r++)
        {
            for (int c = 0; c < 2; c++)
            {
                var a = rows[r][c];
                var bb = rows[r][c + 1];
                var cc = rows[r + 1][c + 1];
                var d = rows[r + 1][c];
                b.TwoSidedQuad(a, bb, cc, d, r % 2 == 0 ? Palette.Coral : Palette.Cream);
            }
        }
    }

    static AnimatorController Controller()
    {
        // First and last keys match, so the loop has no jump. The single sail key holds the scale
        // at one, giving the fade from UnderWay a value to return to.
        var afloat = new AnimationClip(Afloat, 3f).Looping()
            .Euler(Hull, At(0f, Vector3.Zero), At(0.75f, new Vector3(1.6f, 0f, 2.2f), Ease.InOutSine), At(1.5f, Vector3.Zero, Ease.InOutSine),
                At(2.25f, new Vector3(-1.6f, 0f, -2.2f), Ease.InOutSine), At(3f, Vector3.Zero, Ease.InOutSine))
            .Position(Hull, At(0f, Vector3.Zero), At(1.5f, new Vector3(0f, 0.05f, 0f), Ease.InOutSine), At(3f, Vector3.Zero, Ease.InOutSine))
            .Scale(SailPath, At(0f, Vector3.One));
        // Stretching x by 1.25 deepens the sail's bulge, which lies along x; the mast shares the
        // mesh and thickens with it.
        var underWay = new AnimationClip(UnderWay, 1.2f).Looping()
            .Euler(Hull, At(0f, new Vector3(-2f, 0f, 0f)), At(0.6f, new Vector3(-4.5f, 0f, 1.5f), Ease.InOutSine), At(1.2f, new Vector3(-2f, 0f, 0f), Ease.InOutSine))
            .Position(Hull, At(0f, Vector3.Zero), At(0.6f, new Vector3(0f, 0.07f, 0f), Ease.InOutSine), At(1.2f, Vector3.Zero, Ease.InOutSine))
            .Scale(SailPath, At(0f, new Vector3(1.25f, 1f, 1f)));
        // Both comparisons are strict, so at a SpeedZ of exactly 0.5 neither transition fires and
        // the current state holds.
        return new AnimatorController("Raft").Int("MovementType").Float("SpeedZ")
            .Layer("Base", l => l
                .State(Afloat, afloat).State(UnderWay, underWay)
                .Transition(Afloat, UnderWay, 0.3f).If("SpeedZ", Compare.Greater, 0.5f)
                .Transition(UnderWay, Afloat, 0.5f).If("SpeedZ", Compare.Less, 0.5f));
    }
}
