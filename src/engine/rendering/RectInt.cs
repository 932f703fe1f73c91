namespace Orbwright.Engine;

/// <summary>A rectangle of whole pixels, origin bottom-left.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    public int XMax => X + Width;
    public int YMax => Y + Height;
}
