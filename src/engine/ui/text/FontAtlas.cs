/*
 * Pairs a typeface with its distance field and, on construction, copies the field's bytes into a
 * single-channel texture of equal dimensions, so later changes to the field's pixels do not reach
 * the texture.
 */
namespace Orbwright.Engine;

/// <summary>A typeface's distance-field atlas together with the texture it is drawn from.</summary>
public sealed class FontAtlas
{
    public FontAtlas(Typeface face, DistanceFieldAtlas field)
    {
        ArgumentNullException.ThrowIfNull(face);
        ArgumentNullException.ThrowIfNull(field);
        Face = face;
        Field = field;
        Texture = new Texture2D(field.Width, field.Height, TextureFormat.R8) { Name = face.Name + " atlas" };
        field.Pixels.CopyTo(Texture.Pixels, 0);
        Texture.Apply();
    }

    public Typeface Face { get; }
    public DistanceFieldAtlas Field { get; }
    public Texture2D Texture { get; }
}
