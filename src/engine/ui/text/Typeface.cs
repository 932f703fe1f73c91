using System.Diagnostics.CodeAnalysis;

namespace Orbwright.Engine;

/// <summary>
/// A typeface given as pen centre lines. Metrics are in font units (<see cref="UnitsPerEm"/> to the em); a label of size S draws one em S
/// canvas units tall.
/// </summary>
public sealed class Typeface
{
    readonly Dictionary<char, GlyphOutline> glyphs = [];

    public Typeface(string name, float unitsPerEm, float ascent, float descent, float spaceAdvance,
        IEnumerable<GlyphOutline> outlines)
    {
        ArgumentNullException.ThrowIfNull(outlines);
        if (unitsPerEm <= 0f) throw new ArgumentOutOfRangeException(nameof(unitsPerEm));
        Name = name;
        UnitsPerEm = unitsPerEm;
        Ascent = ascent;
        Descent = descent;
        SpaceAdvance = spaceAdvance;
        foreach (var g in outlines)
        {
            if (!glyphs.TryAdd(g.Character, g))
                throw new ArgumentException($"The typeface {name} draws '{g.Character}' twice.", nameof(outlines));
        }
    }

    public string Name { get; }
    public float UnitsPerEm { get; }

    /// <summary>Height of the line box above the baseline, in font units.</summary>
    public float Ascent { get; }

    /// <summary>Depth of the line box below the baseline, in font units (positive).</summary>
    public float Descent { get; }

    public float LineHeight => Ascent + Descent;
    public float SpaceAdvance { get; }
    public IReadOnlyCollection<GlyphOutline> Glyphs => glyphs.Values;

    public bool TryGetGlyph(char c, [NotNullWhen(true)] out GlyphOutline? glyph) => glyphs.TryGetValue(c, out glyph);

    public bool Draws(char c) => c == ' ' || glyphs.ContainsKey(c);
}
