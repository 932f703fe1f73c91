namespace Orbwright.Foundation;

/// <summary>What a movement's duration measures.</summary>
public enum AnimationDurationMode
{
    TimeForFull = 0,
    TimeForSegment = 1,
    Speed = 2,
}
