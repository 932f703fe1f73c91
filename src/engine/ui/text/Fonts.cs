namespace Orbwright.Engine;

/// <summary>
/// The typeface labels use unless told otherwise, and the atlases built for typefaces, each built
/// once on first use.
/// </summary>
public static class Fonts
{
    static readonly Dictionary<Typeface, FontAtlas> atlases = [];

    static Fonts() => Engine.Resetting += Reset;

    /// <summary>Set by the content at start-up.</summary>
    public static Typeface? Default { get; set; }

    public static FontAtlas AtlasFor(Typeface face)
    {
        ArgumentNullException.ThrowIfNull(face);
        if (!atlases.TryGetValue(face, out var atlas))
        {
            atlas = new FontAtlas(face, DistanceFieldBuilder.Build(face));
            atlases.Add(face, atlas);
        }
        return atlas;
    }

    static void Reset()
    {
        // Atlases only hang on their typeface, so a typeface kept across a reset keeps its atlas.
        Default = null;
    }
}
