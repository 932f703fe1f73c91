namespace Orbwright.Presentation;

/// <summary>The four directions of a swipe.</summary>
public enum Direction4
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}
