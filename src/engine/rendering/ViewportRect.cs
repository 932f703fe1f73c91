namespace Orbwright.Engine;

/// <summary>The part of the target a camera draws into, in fractions of its width and height.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static ViewportRect Full => new(0f, 0f, 1f, 1f);
}
