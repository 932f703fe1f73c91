/*
 * Builds the portal in three stages through a BuildingKit and animates it with clips made by Spin.
 * The ring, swirl and sparks hang from one tilted point, "Gate", so they lean together while the
 * clips turn only the swirl and sparks beneath it. Those clips find their parts by path, so the
 * names given in Build and the paths in Spin must change together.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// The portal, 4 high: a stepped stone base under a ring of stones set with gold studs and glowing
/// gems, round a swirl that never stands still. Three stages: base, ring, swirl. Trigger "Open"
/// swells the swirl and spins it fast.
/// </summary>
public static class PortalModel
{
    public const string Kind = "Portal";
    public const int Stages = 3;
    public const string Open = "Open";
    const float SpinLength = 3f;

    static readonly Vector3 gateAt = new(0f, 2.05f, 0f);

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        kit.Piece(1, "Base", Vector3.Zero, b =>
        {
            b.Lathe(6, Palette.Stone, 2.15f, -0.2f, 2.1f, 0.2f);
            b.Lathe(6, Palette.StoneTop, 1.75f, 0.1f, 1.68f, 0.42f);
        });
        var gate = kit.Point("Gate", gateAt);
        gate.LocalRotation = Rotations.Euler(-6f, 0f, 0f);
        kit.Piece(2, "Ring", Vector3.Zero, Ring, gate);
        kit.Piece(3, "Swirl", Vector3.Zero, Swirl, gate);
        kit.Piece(3, "Sparks", Vector3.Zero, Sparks, gate);
        // The Open clip makes its turn in 1 instead of 3, so three times as fast, and its
        // breathing peaks at 1.18 * 1.05, about 1.24. It loops because it holds only a single
        // turn.
        var (animator, events) = kit.Animate(s => BuildingAnimation.Staged(Kind, s,
            (SpinLength, c => Spin(c, SpinLength, 1f)),
            c => c.Trigger(Open),
            l => l.State(Open, Spin(new AnimationClip(Open, 1f).Looping(), 1f, 1.18f)).FromAny(Open, 0.1f).If(Open)));
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", gateAt), kit.Point("PadPoint", new(0f, 0.42f, 0f)), kit.Point("BoardPoint", new(0f, 4.6f, 0.5f)));
    }

    /// <summary>One turn of the swirl, the sparks the other way, breathing in size.</summary>
    static AnimationClip Spin(AnimationClip clip, float length, float size) => clip
        .Euler("Gate/Swirl", At(0f, Vector3.Zero), At(length / 2, new Vector3(0f, 0f, -180f)), At(length, new Vector3(0f, 0f, -360f)))
        .Euler("Gate/Sparks", At(0f, Vector3.Zero), At(length / 2, new Vector3(0f, 0f, 90f)), At(length, new Vector3(0f, 0f, 180f)))
        .Scale("Gate/Swirl", At(0f, new Vector3(size)), At(length / 2, new Vector3(size * 1.05f), Ease.InOutSine), At(length, new Vector3(size), Ease.InOutSine));

    static void Ring(MeshBuilder b)
    {
        for (int i = 0; i < 12; i++)
        {
            // Stones 0, 3, 6 and 9 are studs. Each reaches 1.55 + 0.375 = 1.925 from the centre,
            // so with the gate at 2.05 the lowest sinks into the base, whose top is at 0.42.
            bool stud = i % 3 == 0;
            b.At(Vector3.Zero, () =>
            {
                b.Box(new(0, 1.55f, 0), new Vector3(0.84f, stud ? 0.75f : 0.52f, stud ? 0.85f : 0.62f), stud ? Palette.Gold : Palette.StoneTop, 0.1f);
                if (stud)
                    b.Glowing(1f, () => b.Ball(new(0, 1.58f, 0.42f), 0.17f, BuildingLook.Spark, null, 0));
            }, roll: i * 30);
        }
    }

    static void Swirl(MeshBuilder b) => b.Glowing(1f, () =>
    {
        static Vector3 P(int i, int j)
        {
            // Each ring outwards adds 0.2 of radius and 0.42 radians of twist, which bends the
            // colour bands into a spiral. Ring 0 has no radius, so the innermost quads narrow to
            // triangles.
            float a = i * MathF.Tau / 24 + j * 0.42f, r = j * 1.4f / 7;
            return new(MathF.Cos(a) * r, MathF.Sin(a) * r, 0);
        }
        for (int j = 0; j < 7; j++)
        {
            for (int i = 0; i < 24; i++)
            {
                var k = i / 4 % 2 == 0 ? BuildingLook.Swirl : BuildingLook.SwirlDeep;
                b.TwoSidedQuad(P(i, j), P(i + 1, j), P(i + 1, j + 1), P(i, j + 1), Tint.Mix(Palette.White, k, j / 4.5f), Tint.Mix(Palette.White, k, (j + 1) / 4.5f));
            }
        }
    });

    static void Sparks(MeshBuilder b) => b.Glowing(1f, () =>
    {
        for (int i = 0; i < 10; i++)
        {
            // Round the lower part of the ring, so the portal stays 4 high.
            float a = b.Range(-0.9f, 4f), r = b.Range(2.1f, 2.5f);
            // Angles around the top of the circle, near 1.57, move on by 2.6 to below the centre:
            // 1.57 becomes 4.17, where the sine is negative.
            if (a > 0.8f && a < 2.3f)
                a += 2.6f;
            b.Ball(new(MathF.Cos(a) * r, MathF.Sin(a) * r, 0.3f), b.Range(0.05f, 0.1f), Tint.Hex("B5FFF6"), null, 0);
        }
    });
}
