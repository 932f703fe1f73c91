/*
 * Holds the shared colours as read-only fields, set once when the class is first used, so a change
 * here reaches each model that names the field. Meshes take only red, green and blue from them,
 * because MeshBuilder writes its current glow into vertex alpha.
 */
namespace Orbwright.Content;

/// <summary>The game's colours: no grey and no black; ink is the darkest.</summary>
public static class Palette
{
    public static readonly Color Ink = Tint.Hex("2A1F52");
    public static readonly Color Wood = Tint.Hex("B8703C");
    public static readonly Color Bark = Tint.Hex("8A4E30");
    public static readonly Color Cut = Tint.Hex("FFDB9A");
    public static readonly Color Plank = Tint.Hex("EDB064");
    public static readonly Color Cream = Tint.Hex("FFF3D9");
    public static readonly Color Coral = Tint.Hex("F5543F");
    /// <summary>
    /// Nature.Flower compares its petals with this value to choose a contrasting heart, so a near
    /// match passed in as petals would get a gold heart on gold.
    /// </summary>
    public static readonly Color Gold = Tint.Hex("FFC83A");
    public static readonly Color Teal = Tint.Hex("19B5B0");
    public static readonly Color Skin = Tint.Hex("FFC9A0");
    /// <summary>
    /// Paired with StoneTop as the under and top colours of Nature.Rock; building footings use
    /// StoneTop alone, darkened to 0.85.
    /// </summary>
    public static readonly Color Stone = Tint.Hex("8886B4");
    public static readonly Color StoneTop = Tint.Hex("D2D0E6");
    /// <summary>
    /// Given as components at full strength, with alpha 1, rather than parsed from hex.
    /// </summary>
    public static readonly Color White = new(1f, 1f, 1f, 1f);
    public static readonly Color Stem = Tint.Hex("2E9E4E");

    public static readonly Color Grass = Tint.Hex("72CC42");
    public static readonly Color GrassLight = Tint.Hex("98DC48");
    public static readonly Color Hill = Tint.Hex("45B850");
    public static readonly Color HillLight = Tint.Hex("62C64C");
    public static readonly Color Peak = Tint.Hex("2FA663");
    public static readonly Color PeakLight = Tint.Hex("42B662");
    public static readonly Color Sand = Tint.Hex("FFDF94");
    public static readonly Color SandLight = Tint.Hex("FFEBB4");
    public static readonly Color SandLip = Tint.Hex("F5C474");
    public static readonly Color SandCliff = Tint.Hex("E8A860");
    public static readonly Color Cliff = Tint.Hex("E0925A");
    public static readonly Color CliffDark = Tint.Hex("C06E48");
    public static readonly Color ShallowWater = Tint.Hex("48DDE6");
    public static readonly Color DeepWater = Tint.Hex("1C7FE0");

    public static readonly Color SkyLimb = Tint.Hex("C4FAFF");
    public static readonly Color SkyInner = Tint.Hex("4FA8F5");
    public static readonly Color SkyOuter = Tint.Hex("5340BE");
    public static readonly Color SkySpace = Tint.Hex("1D1858");
}
