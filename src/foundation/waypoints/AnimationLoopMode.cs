namespace Orbwright.Foundation;

/// <summary>What a movement does at its last waypoint.</summary>
public enum AnimationLoopMode
{
    Disabled = 0,
    ClosePath = 1,
    BackAndForth = 2,
    Teleport = 3,
}
