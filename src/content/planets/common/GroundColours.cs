namespace Orbwright.Content;

/// <summary>
/// The colours a planet's ground is painted in: each kind of top between a colour and its lighter
/// variant, the lip of sand over the water, and the strata of a cliff.
/// </summary>
public sealed record GroundColours(
    Color Sand,
    Color SandLight,
    Color Grass,
    Color GrassLight,
    Color Hill,
    Color HillLight,
    Color Peak,
    Color PeakLight,
    Color SandLip,
    Color SandCliff,
    Color Cliff,
    Color CliffDark)
{
    /// <summary>The meadow's bright greens over warm cliffs.</summary>
    public static readonly GroundColours Meadow = new(
        Palette.Sand, Palette.SandLight, Palette.Grass, Palette.GrassLight, Palette.Hill, Palette.HillLight,
        Palette.Peak, Palette.PeakLight, Palette.SandLip, Palette.SandCliff, Palette.Cliff, Palette.CliffDark);
}
