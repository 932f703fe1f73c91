namespace Orbwright.Engine;

/// <summary>What a text block is laid out into: sizes in canvas units, the box measured from its bottom-left.</summary>
public readonly record struct TextSettings(
    Typeface Face,
    float Size,
    float Width,
    float Height,
    HorizontalAlignment Horizontal = HorizontalAlignment.Left,
    VerticalAlignment Vertical = VerticalAlignment.Top,
    bool Wrap = false,
    bool ShrinkToFit = false,
    float MinSize = 0f,
    float LineSpacing = 1f);
