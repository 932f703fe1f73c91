namespace Orbwright.Engine;

/// <summary>
/// One element of parsed rich text. <see cref="Size"/> is a fraction of the label's size, or
/// canvas units when <see cref="AbsoluteSize"/> is set.
/// </summary>
public readonly record struct TextElement(TextElementKind Kind, char Character, float Size, bool AbsoluteSize,
    string? SpriteName = null, int SpriteIndex = 0)
{
    public float SizeFor(float labelSize, float nominalSize) =>
        AbsoluteSize ? Size * (nominalSize > 0f ? labelSize / nominalSize : 1f) : Size * labelSize;
}
