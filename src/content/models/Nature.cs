/*
 * Adds meadow props to the MeshBuilder it is handed, in whatever transform is current, so a caller
 * can place, turn or scale a prop by wrapping the call in At. Lathe profiles read as radius and
 * height pairs going up. Tuft and Flowers draw from the builder's own generator, so for a given
 * seed their look depends on which draws came before them.
 */
namespace Orbwright.Content;

/// <summary>Trees, rocks and the small growth of a meadow, each standing on its own origin with y up.</summary>
public static class Nature
{
    static readonly (string Under, string Top)[] crowns = [("0E7A5A", "4FD050"), ("E8622C", "FFCB3D"), ("E2569A", "FFC4DC")];

    /// <summary>A round-crowned tree, 4 high: green with red fruit (0), autumn orange (1) or blossom pink (2).</summary>
    public static void Oak(MeshBuilder b, int kind = 0)
    {
        // The kind indexes crowns directly, so a value outside 0 to 2 throws.
        var under = Tint.Hex(crowns[kind].Under);
        var top = Tint.Hex(crowns[kind].Top);
        b.Lathe(6, Palette.Bark, 0.5f, -0.1f, 0.3f, 0.3f, 0.23f, 2.2f);
        b.Limb(new(0, 1.2f, 0), new(0.7f, 2.1f, 0.1f), 0.13f, 0.09f, Palette.Bark, 5);
        b.Ball(new(0, 2.85f, 0), new Vector3(1.12f, 1f, 1.12f), under, top, 1, 0.07f);
        b.Ball(new(0.8f, 2.3f, 0.2f), 0.66f, under, top, 1, 0.08f);
        b.Ball(new(-0.7f, 2.35f, -0.15f), 0.7f, under, top, 1, 0.08f);
        if (kind == 0)
        {
            // Odd fruits sit higher and closer in, to follow the curve of the crown: radius 1.02
            // at height 3.12, then 0.85 at 3.42. Both centres lie just under the unjittered main
            // ball, so each fruit half shows.
            for (int i = 0; i < 5; i++)
                b.Ball(MeshBuilder.Circle(i * 1.3f, 1.02f - i % 2 * 0.17f, 3.12f + i % 2 * 0.3f), 0.14f, Palette.Coral, null, 0);
        }
    }

    /// <summary>A pine of four stacked cones, 3.7 high.</summary>
    public static void Pine(MeshBuilder b)
    {
        b.Lathe(6, Palette.Bark, 0.32f, -0.1f, 0.2f, 0.9f);
        for (int i = 0; i < 4; i++)
        {
            // Tiers narrow from 1.15 to 0.46 while their bases climb from 0.7 to 2.68. Each is
            // about 1.05 tall but only 0.66 above the last, so the skirts overlap and hide the
            // trunk.
            float r = 1.15f - i * 0.23f, y = 0.7f + i * 0.66f;
            var color = Tint.Mix(Tint.Hex("12806E"), Tint.Hex("45CC86"), i / 3f);
            int level = i;
            // Only the top tier closes to a point, at 2.68 + 1.05 = 3.73; the others stop at 0.35
            // of their radius, inside the tier above.
            b.At(Vector3.Zero, () => b.Lathe(7, color, r * 0.8f, y - 0.08f, r, y + 0.08f, level == 3 ? 0 : r * 0.35f, y + 1.05f), yaw: i * 25);
        }
    }

    public static void Stump(MeshBuilder b)
    {
        b.Lathe(7, Palette.Bark, 0.48f, -0.05f, 0.33f, 0.2f, 0.31f, 0.42f);
        // The pale core ends at 0.44, just above the bark's 0.42, so the cut face is not level
        // with the rim.
        b.Lathe(7, Palette.Cut, 0.26f, 0.3f, 0.26f, 0.44f);
    }

    /// <summary>A heap of three stones, 1.2 high.</summary>
    public static void Rock(MeshBuilder b)
    {
        // Centre 0.35 less radius 0.85 sinks the base to -0.5, which leaves the stone 1.2 high
        // before jitter.
        b.Ball(new(0, 0.35f, 0), new Vector3(0.85f, 0.85f, 0.75f), Palette.Stone, Palette.StoneTop, 0, 0.14f);
        b.Ball(new(0.75f, 0.15f, 0.35f), 0.46f, Palette.Stone, Palette.StoneTop, 0, 0.15f);
        b.Ball(new(-0.6f, 0.08f, 0.55f), 0.3f, Palette.Stone, Palette.StoneTop, 0, 0.15f);
    }

    public static void Bush(MeshBuilder b, Color under, Color top)
    {
        b.Ball(new(0, 0.25f, 0), new Vector3(0.55f, 0.48f, 0.55f), under, top, 1, 0.09f);
        b.Ball(new(0.5f, 0.15f, 0.15f), 0.36f, under, top, 0, 0.09f);
    }

    /// <summary>Four blades of grass, lightly self-lit so they read against the turf.</summary>
    public static void Tuft(MeshBuilder b, Color color)
    {
        b.Glowing(0.6f, () =>
        {
            for (int i = 0; i < 4; i++)
            {
                // The angle is drawn before the height, two draws a blade; reordering them changes
                // every tuft from the same seed.
                var d = MeshBuilder.Circle(i * 1.6f + b.Range(0, 0.6f), 1);
                // A quarter turn of d in the ground plane, giving each blade a base 0.15 wide
                // across its lean.
                var side = new Vector3(-d.Z, 0, d.X) * 0.075f;
                var tip = d * 0.22f + new Vector3(0, b.Range(0.3f, 0.48f), 0);
                b.TwoSided(d * 0.04f - side, d * 0.04f + side, tip, Tint.Scale(color, 0.85f), Tint.Scale(color, 0.85f), Tint.Scale(color, 1.2f));
            }
        });
    }

    public static void Flower(MeshBuilder b, Color petals)
    {
        b.Limb(Vector3.Zero, new(0, 0.3f, 0), 0.025f, 0.02f, Palette.Stem, 3);
        b.Glowing(0.4f, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                float a = i * MathF.Tau / 5;
                // The corners run centre, left, tip, right, so the quad splits along the petal's
                // spine. A petal spans 1.1 of the 1.257 radians between neighbours, leaving a thin
                // gap.
                b.TwoSidedQuad(new(0, 0.3f, 0), MeshBuilder.Circle(a - 0.55f, 0.16f, 0.34f), MeshBuilder.Circle(a, 0.22f, 0.35f), MeshBuilder.Circle(a + 0.55f, 0.16f, 0.34f), petals);
            }
        });
        // Gold petals get a coral heart, which would otherwise vanish into them.
        var heart = petals == Palette.Gold ? Palette.Coral : Palette.Gold;
        b.At(new(0, 0.31f, 0), () => b.Lathe(5, heart, 0.08f, 0, 0, 0.09f));
    }

    /// <summary>Three flowers in a little clump.</summary>
    public static void Flowers(MeshBuilder b, Color petals)
    {
        for (int i = 0; i < 3; i++)
            b.At(MeshBuilder.Circle(i * 2.1f, 0.3f), () => Flower(b, petals), yaw: i * 20, scale: b.Range(0.7f, 1.05f));
    }

    public static void Mushroom(MeshBuilder b)
    {
        b.Lathe(6, Palette.Cream, 0.11f, 0, 0.08f, 0.3f);
        b.Lathe(7, Palette.Coral, 0.3f, 0.25f, 0.22f, 0.42f, 0, 0.5f);
        for (int i = 0; i < 3; i++)
            b.Ball(MeshBuilder.Circle(i * 2.1f, 0.16f, 0.43f), 0.055f, Palette.White, null, 0);
    }

    /// <summary>A five-armed starfish lying flat on the sand.</summary>
    public static void Starfish(MeshBuilder b, Color color)
    {
        for (int i = 0; i < 5; i++)
            b.Limb(new(0, 0.04f, 0), MeshBuilder.Circle(i * MathF.Tau / 5, 0.33f, 0.03f), 0.11f, 0.03f, color, 4);
    }

    /// <summary>A white-bellied cloud of six lumps, lightly self-lit, about 5 wide.</summary>
    public static void Cloud(MeshBuilder b)
    {
        b.Glowing(0.55f, () =>
        {
            foreach (var (x, z, r) in (ReadOnlySpan<(float, float, float)>)[(0f, 0f, 1.15f), (1.25f, 0.2f, 0.85f), (-1.2f, 0.1f, 0.8f), (2.1f, 0f, 0.5f), (-2f, 0f, 0.48f), (0.4f, 0.8f, 0.65f)])
                b.Ball(new(x, r * 0.5f, z), new Vector3(r, r * 0.82f, r), Tint.Hex("D9CCFF"), Palette.White, 1, 0.04f);
        });
    }

    /// <summary>A flat six-sided stepping stone set into the turf.</summary>
    public static void SteppingStone(MeshBuilder b) => b.Lathe(6, Tint.Hex("F4E4C1"), 0.36f, -0.03f, 0.34f, 0.05f, 0.28f, 0.07f);
}
