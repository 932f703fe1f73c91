namespace Orbwright.Content;

/// <summary>The shapes of the things resources come as: a log, a stack of planks, a stone, a ticket.</summary>
public static class ItemLook
{
    public static readonly Color PlankLight = Tint.Hex("FFCB7A");

    /// <summary>A log lying along x with its cut ends showing rings.</summary>
    public static void Timber(MeshBuilder b, float length = 1f, float radius = 0.22f)
    {
        b.Limb(new(-length / 2, 0, 0), new(length / 2, 0, 0), radius, radius, Palette.Wood, 8);
        b.Limb(new(-length / 2 - 0.015f, 0, 0), new(length / 2 + 0.015f, 0, 0), radius * 0.78f, radius * 0.78f, Palette.Cut, 8);
        b.Limb(new(-length / 2 - 0.03f, 0, 0), new(length / 2 + 0.03f, 0, 0), radius * 0.33f, radius * 0.33f, Palette.Plank, 6);
    }

    /// <summary>Boards stacked crosswise, each turned a little from the one below.</summary>
    public static void Planks(MeshBuilder b, int count = 3)
    {
        for (int j = 0; j < count; j++)
        {
            int k = j;
            b.At(new(0, 0.1f + j * 0.19f, 0), () => b.Box(Vector3.Zero, new Vector3(1.3f, 0.17f, 0.5f), k % 2 == 0 ? PlankLight : Palette.Plank), yaw: j * 13 - 10);
        }
    }

    /// <summary>A chunky stone of two lumps, about half a unit.</summary>
    public static void Stone(MeshBuilder b)
    {
        b.Ball(new(0, 0.25f, 0), new Vector3(0.42f, 0.36f, 0.38f), Palette.Stone, Palette.StoneTop, 0, 0.08f);
        b.Ball(new(0.25f, 0.16f, 0.12f), 0.22f, Palette.Stone, Palette.StoneTop, 0, 0.08f);
    }

    /// <summary>A gold ticket with a notch and a coral star, standing on its edge.</summary>
    public static void Ticket(MeshBuilder b)
    {
        b.Glowing(0.25f, () =>
        {
            b.Extrusion(0.08f, Palette.Gold, -0.5f, -0.3f, 0.5f, -0.3f, 0.5f, -0.08f, 0.42f, 0f, 0.5f, 0.08f, 0.5f, 0.3f, -0.5f, 0.3f, -0.5f, 0.08f, -0.42f, 0f, -0.5f, -0.08f);
            for (int i = 0; i < 5; i++)
                b.Limb(new(0, 0, 0.05f), new Vector3(MathF.Sin(i * MathF.Tau / 5) * 0.17f, MathF.Cos(i * MathF.Tau / 5) * 0.17f, 0.05f), 0.07f, 0.015f, Palette.Coral, 4);
        });
    }

    /// <summary>A wedge of toadstool: a violet cap over cream flesh, about half a unit.</summary>
    public static void MushroomSlice(MeshBuilder b)
    {
        b.Lathe(6, Palette.Cream, 0.12f, 0f, 0.1f, 0.28f);
        b.Ball(new(0f, 0.34f, 0f), new Vector3(0.32f, 0.18f, 0.32f), ForestLook.Cap, ForestLook.CapLight, 1, 0.03f);
        b.Ball(new(0.12f, 0.46f, 0.08f), 0.05f, Palette.Cream, null, 0);
    }

    /// <summary>A bar of blue steel with a bright top, about half a unit long.</summary>
    public static void Ingot(MeshBuilder b)
    {
        b.Box(new(0f, 0.1f, 0f), new Vector3(0.56f, 0.2f, 0.28f), Tint.Hex("5A78C8"));
        b.Box(new(0f, 0.22f, 0f), new Vector3(0.46f, 0.05f, 0.2f), Tint.Hex("A8C4FF"), 0.02f);
    }

    /// <summary>A pointed gem of five facets, 1.25 tall.</summary>
    public static void Gem(MeshBuilder b, Color color) => b.Lathe(5, color, 0.14f, 0, 0.27f, 0.85f, 0, 1.25f);
}
