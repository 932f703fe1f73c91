namespace Orbwright.Foundation;

/// <summary>What a rotation's duration measures: seconds to the target, or degrees per second.</summary>
public enum AnimationRotationDurationMode
{
    TimeToTarget = 0,
    Speed = 1,
}
