namespace Orbwright.Engine;

/// <summary>Where a layout puts its children when they do not fill it.</summary>
public enum LayoutAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
