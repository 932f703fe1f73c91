namespace Orbwright.Engine;

/// <summary>How hard background loading may press on the frame.</summary>
public enum LoadPriority
{
    Low,
    BelowNormal,
    Normal,
    High,
}
