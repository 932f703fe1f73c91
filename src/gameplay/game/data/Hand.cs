namespace Orbwright.Game;

/// <summary>The hand that holds a tool; both hands hold it at the right-hand point.</summary>
public enum Hand
{
    Left = 0,
    Right = 1,
    Both = 2,
}
