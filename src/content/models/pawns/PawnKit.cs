namespace Orbwright.Content;

/// <summary>The small pieces every pawn face and limb is made of: eyes, brows, hands, boots, ears, horns.</summary>
public static class PawnKit
{
    public static readonly Color Blush = Tint.Hex("FF8C80");
    public static readonly Color Mouth = Tint.Hex("9C2F3A");

    /// <summary>Two round eyes with a glint, <paramref name="apart"/> from the middle, on a face whose front is at z.</summary>
    public static void Eyes(MeshBuilder b, float y, float z, float apart, float size, Color? pupil = null)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Ball(new(s * apart, y, z), new Vector3(size * 0.66f, size, size * 0.35f), pupil ?? Palette.Ink);
            b.Glowing(1f, () => b.Ball(new(s * apart + size * 0.2f, y + size * 0.35f, z + size * 0.3f), size * 0.26f, Palette.White, null, 0));
        }
    }

    /// <summary>Eyes that shine by themselves: a glowing iris with a dark slit.</summary>
    public static void GlowEyes(MeshBuilder b, float y, float z, float apart, float size, Color iris)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Glowing(0.8f, () => b.Ball(new(s * apart, y, z), new Vector3(size, size * 0.85f, size * 0.45f), iris));
            b.Ball(new(s * apart * 0.95f, y - size * 0.05f, z + size * 0.35f), new Vector3(size * 0.35f, size * 0.5f, size * 0.15f), Palette.Ink, null, 0);
        }
    }

    /// <summary>Angry brows slanting down to the middle.</summary>
    public static void Brows(MeshBuilder b, float y, float z, float apart, float width, float slant, Color color)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
            b.At(new(s * apart, y, z), () => b.Box(Vector3.Zero, new Vector3(width, width * 0.28f, 0.08f), color, 0.02f), 0f, 0f, s * slant);
    }

    public static void Cheeks(MeshBuilder b, float y, float z, float apart)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
            b.Ball(new(s * apart, y, z), new Vector3(0.075f, 0.045f, 0.03f), Blush, null, 0);
    }

    /// <summary>A small curved smile.</summary>
    public static void Smile(MeshBuilder b, Vector3 at, float width) =>
        b.At(at, () => b.Extrusion(0.03f, Mouth, -width, 0f, -width * 0.6f, -width * 0.55f, 0f, -width * 0.75f, width * 0.6f, -width * 0.55f, width, 0f));

    /// <summary>A ball of a hand or a paw at the end of an arm.</summary>
    public static void Hand(MeshBuilder b, Vector3 at, float size, Color color) => b.Ball(at, size, color);

    /// <summary>An arm of one sleeve from the shoulder to a hand of <paramref name="skin"/> at <paramref name="hand"/>.</summary>
    public static void Arm(MeshBuilder b, Vector3 hand, float thick, Color sleeve, Color skin, float handSize)
    {
        b.Limb(Vector3.Zero, hand * 0.82f, thick, thick * 0.85f, sleeve);
        Hand(b, hand, handSize, skin);
    }

    /// <summary>A leg from its hip joint down to a boot whose sole is <paramref name="length"/> below.</summary>
    public static void Leg(MeshBuilder b, float length, float thick, Color trousers, Color boot, float bootLength = 0.4f)
    {
        b.Limb(Vector3.Zero, new(0f, -length + 0.16f, 0f), thick, thick * 0.85f, trousers);
        b.Box(new(0f, -length + 0.1f, 0.06f), new Vector3(thick * 2.1f, 0.2f, bootLength), boot, 0.07f);
    }

    /// <summary>Pointed ears sticking out to the sides, tipped up.</summary>
    public static void PointedEars(MeshBuilder b, float y, float apart, float length, Color color)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
            b.Limb(new(s * apart, y, 0f), new(s * (apart + length), y + length * 0.3f, -0.1f), 0.17f, 0.01f, color, 4);
    }

    /// <summary>Round ears on top of the head, with a lighter inside.</summary>
    public static void RoundEars(MeshBuilder b, float y, float apart, float size, Color color, Color inner)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
        {
            b.Ball(new(s * apart, y, -0.05f), new Vector3(size, size, size * 0.5f), color, null, 0);
            b.Ball(new(s * apart, y, size * 0.25f - 0.05f), new Vector3(size * 0.6f, size * 0.6f, size * 0.2f), inner, null, 0);
        }
    }

    /// <summary>Two horns curling up and out from the temples.</summary>
    public static void Horns(MeshBuilder b, float y, float apart, float length, Color color)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
        {
            var path = MeshBuilder.Spline(2, new(s * apart, y, 0f), new(s * (apart + length * 0.45f), y + length * 0.35f, -0.05f), new(s * (apart + length * 0.55f), y + length, 0.1f));
            b.Tube(path, j => 0.15f * (1f - j / (float)path.Length), 5, (_, _) => color);
        }
    }

    /// <summary>A pair of tusks from the lower jaw.</summary>
    public static void Tusks(MeshBuilder b, float y, float z, float apart, float length)
    {
        foreach (int s in (ReadOnlySpan<int>)[-1, 1])
            b.Limb(new(s * apart, y, z), new(s * (apart + 0.06f), y + length, z + 0.08f), 0.08f, 0.01f, Palette.Cream, 5);
    }

    /// <summary>A row of small teeth along a jaw's edge.</summary>
    public static void Teeth(MeshBuilder b, Vector3 from, Vector3 to, int count, float size, bool down)
    {
        for (int i = 0; i < count; i++)
        {
            var p = Vector3.Lerp(from, to, (i + 0.5f) / count);
            b.Limb(p, p + new Vector3(0f, down ? -size : size, 0f), size * 0.45f, 0.005f, Palette.Cream, 3);
        }
    }

    /// <summary>Spikes in a row along z, like a crest of hair or a spine.</summary>
    public static void Crest(MeshBuilder b, int count, float y, float z0, float step, float height, float radius, Color color)
    {
        for (int i = 0; i < count; i++)
            b.Limb(new(0f, y, z0 - i * step), new(0f, y + height - i * height * 0.1f, z0 - i * step - step * 1.3f), radius, 0f, color, 5);
    }
}
