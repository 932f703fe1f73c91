namespace Orbwright.World;

/// <summary>How a gib's scale is evened out when it leaves its parent.</summary>
public enum ScaleAdjustmentType
{
    None = 0,
    Normalized = 1,
    AverageFromAxes = 2,
}
