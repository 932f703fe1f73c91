namespace Orbwright.Engine;

/// <summary>How a gradient goes between keys.</summary>
public enum GradientMode
{
    /// <summary>Linear blend between neighbouring keys.</summary>
    Blend,

    /// <summary>Each key holds up to its time: a colour band.</summary>
    Fixed,
}
