namespace Orbwright.Engine;

/// <summary>Which faces are dropped. Front faces wind clockwise as seen.</summary>
public enum CullMode
{
    Back,
    Front,
    Off,
}
