namespace Orbwright.Engine;

/// <summary>What one camera draws: its matrices, how it clears, and its opaque and transparent items.</summary>
public sealed class CameraPass
{
    public List<DrawItem> Opaque { get; } = new();

    /// <summary>Drawn after the opaque items, back to front.</summary>
    public List<DrawItem> Transparent { get; } = new();

    public List<Matrix4x4> Instances { get; } = new();

    public Matrix4x4 View { get; internal set; }
    public Matrix4x4 Projection { get; internal set; }
    public Matrix4x4 ViewProjection => View * Projection;
    public Vector3 Eye { get; internal set; }
    public Quaternion Rotation { get; internal set; }
    public bool Orthographic { get; internal set; }

    /// <summary>Field of view across the shorter side, degrees.</summary>
    public float FieldOfView { get; internal set; }

    public float NearClip { get; internal set; }
    public float FarClip { get; internal set; }
    public ViewportRect Viewport { get; internal set; }
    public CameraClearMode ClearMode { get; internal set; }
    public Color Background { get; internal set; }
    public Material? Sky { get; internal set; }

    /// <summary>The texture drawn into, or none for the window.</summary>
    public RenderTexture? Target { get; internal set; }

    internal void Clear()
    {
        Opaque.Clear();
        Transparent.Clear();
        Instances.Clear();
    }
}
