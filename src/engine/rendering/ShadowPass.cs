namespace Orbwright.Engine;

/// <summary>The sun's shadow map: an orthographic box around the light and what casts into it.</summary>
public sealed class ShadowPass
{
    public const int MapSize = 2048;

    public bool Enabled { get; internal set; }
    public Matrix4x4 LightViewProjection { get; internal set; }
    public float Strength { get; internal set; }
    public List<DrawItem> Casters { get; } = new();
    public List<Matrix4x4> Instances { get; } = new();

    internal void Clear()
    {
        Enabled = false;
        Casters.Clear();
        Instances.Clear();
    }
}
