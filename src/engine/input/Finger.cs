namespace Orbwright.Engine;

/// <summary>The input area's record of one finger, reused from frame to frame.</summary>
internal sealed class Finger
{
    public int Id;
    public Vector2 Position;
    public Vector2 Previous;
    public TouchPhase Phase;

    public Touch ToTouch() => new(Id, Position, Phase == TouchPhase.Began ? Vector2.Zero : Position - Previous, Phase);
}
