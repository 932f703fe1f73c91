namespace Orbwright.Engine;

/// <summary>How a force or torque given to a body is read.</summary>
public enum ForceMode
{
    /// <summary>A force over one fixed step; mass counts.</summary>
    Force,
    /// <summary>An acceleration over one fixed step; mass ignored.</summary>
    Acceleration,
    /// <summary>An instant push; mass counts.</summary>
    Impulse,
    /// <summary>An instant change of velocity; mass ignored.</summary>
    VelocityChange,
}
