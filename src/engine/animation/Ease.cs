namespace Orbwright.Engine;

/// <summary>How a clip moves from one key to the next; set on the key it arrives at.</summary>
public enum Ease
{
    Linear,
    /// <summary>Holds the previous key's value until this key's time.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    /// <summary>Winds back a little before leaving.</summary>
    InBack,
    /// <summary>Overshoots and settles: the pop of things that appear.</summary>
    OutBack,
    OutElastic,
    OutBounce,
}
