namespace Orbwright.Engine;

/// <summary>How a positional sound fades with distance between its minimum and maximum distance.</summary>
public enum AudioRolloffMode
{
    /// <summary>Falls as minimum distance over distance, and is silent past the maximum.</summary>
    Logarithmic = 0,

    /// <summary>Falls in a straight line from full at the minimum distance to silence at the maximum.</summary>
    Linear = 1,
}
