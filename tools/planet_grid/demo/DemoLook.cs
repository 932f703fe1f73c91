/*
 * Builds the demo planet's tile materials and marker sprites in code, from fixed colours. Flat and
 * Extruded each return one material per entry of Groups, in the same order, so a tile's group id
 * indexes either result. Extruded gets its textures from CapAndWalls, while Ring draws the marker
 * sprites on its own.
 */
namespace Orbwright.PlanetGrid.Demo;

/// <summary>The demo's colours and materials, from the game's palette.</summary>
internal static class DemoLook
{
    public static readonly Color Ink = Color.FromHex("2A1F52");
    public static readonly Color Cream = Color.FromHex("FFF3D9");
    public static readonly Color Gold = Color.FromHex("FFC83A");
    public static readonly Color Coral = Color.FromHex("F5543F");
    public static readonly Color Skin = Color.FromHex("FFC9A0");
    public static readonly Color CliffLight = Color.FromHex("E0925A");
    public static readonly Color CliffDark = Color.FromHex("C06E48");

    /// <summary>Grass, sand, water (group 2, which may not be walked on) and hill.</summary>
    public static readonly Color[] Groups =
    [
        Color.FromHex("72CC42"), Color.FromHex("FFDF94"), Color.FromHex("48DDE6"), Color.FromHex("45B850"),
    ];

    public static Material[] Flat(string kind, float shade)
    {
        var materials = new Material[Groups.Length];
        for (int i = 0; i < materials.Length; i++)
        {
            var c = Groups[i];
            materials[i] = new Material(ShaderNames.Lit) { Name = $"{kind} {i}", Color = new Color(c.R * shade, c.G * shade, c.B * shade) };
        }

        return materials;
    }

    /// <summary>
    /// Materials for raised tiles: a texture whose bottom 0.6 is banded cliff, for the walls, and
    /// whose band above is the group's colour, for the cap.
    /// </summary>
    public static Material[] Extruded(string kind, float shade)
    {
        var materials = new Material[Groups.Length];
        for (int i = 0; i < materials.Length; i++)
        {
            var texture = CapAndWalls(Groups[i] * shade);
            materials[i] = new Material(ShaderNames.Lit) { Name = $"{kind} {i}", MainTexture = texture };
        }

        return materials;
    }

    static Texture2D CapAndWalls(Color cap)
    {
        const int Size = 32;
        // Point filtering keeps the cliff bands and the cap edge hard, so wall colour does not
        // blend into the cap.
        var texture = new Texture2D(4, Size) { Name = "Cap and walls", Filter = TextureFilter.Point };
        for (int y = 0; y < Size; y++)
        {
            float v = (y + 0.5f) / Size;
            // The 0.6 split must match the wall height in Tile's PrismUvs. Rows 0 to 18 are wall,
            // in four bands from light at the bottom to dark under the cap; row 19, at v = 0.609,
            // starts the cap.
            var c = v >= 0.6f ? cap : (int)(v / 0.6f * 4f) % 2 == 0 ? CliffLight : CliffDark;
            for (int x = 0; x < 4; x++)
            {
                texture.SetPixel(x, y, c);
            }
        }

        texture.Apply();
        return texture;
    }

    /// <summary>A ring with an ink rim, for the markers.</summary>
    public static Sprite Ring(Color color, float inner)
    {
        const int Size = 64;
        var texture = new Texture2D(Size, Size) { Name = "Marker ring" };
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float dx = ((x + 0.5f) / Size * 2f) - 1f;
                float dy = ((y + 0.5f) / Size * 2f) - 1f;
                float r = MathF.Sqrt((dx * dx) + (dy * dy));
                // With inner at 0.62, ink covers radius 0.62 to 0.72, the colour runs to 0.9 and
                // ink closes the ring at 1. An inner of 0.8 or more leaves no room for the colour.
                var c = r > 1f || r < inner ? Color.Clear
                    : r > 0.9f || r < inner + 0.1f ? Ink
                    : color;
                texture.SetPixel(x, y, c);
            }
        }

        texture.Apply();
        // The centred pivot lets the ring turn in place when Pointer spins its marker.
        return Sprite.Create(texture, new Vector2(0.5f, 0.5f), 90f);
    }
}
