namespace Orbwright.Engine;

/// <summary>One live particle, in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;
    public Color StartColor;

    /// <summary>Size and colour now, after the over-life changes.</summary>
    public float Size;
    public Color Color;

    public readonly float LifeFraction => Lifetime > 0f ? Age / Lifetime : 1f;
}
