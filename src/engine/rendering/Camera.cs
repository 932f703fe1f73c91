namespace Orbwright.Engine;

/// <summary>
/// An eye on the world. Enabled cameras draw in order of <see cref="Depth"/> into the window (or their
/// target texture). Screen positions are window pixels from the bottom-left; viewport positions are
/// 0 to 1 across the camera's rectangle; the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    internal static readonly List<Camera> Active = new();

    public float FieldOfView { get; set; } = 60f;
    public bool Orthographic { get; set; }

    /// <summary>Half the shorter side of the view, in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000f;
    public float Depth { get; set; }
    public CameraClearMode ClearMode { get; set; } = CameraClearMode.Skybox;
    public Color BackgroundColor { get; set; } = Color.FromHex("1D1858");
    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>Layers drawn, one bit a layer.</summary>
    public int CullingMask { get; set; } = -1;

    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    /// <summary>When set, the camera draws into this texture instead of the window.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in Active)
                if (c.Object.Tag == "MainCamera")
                    return c;
            return Active.Count > 0 ? Active[0] : null;
        }
    }

    public static IReadOnlyList<Camera> AllCameras => Active;

    public int PixelWidth => Math.Max(1, (int)MathF.Round(TargetWidth * Rect.Width));
    public int PixelHeight => Math.Max(1, (int)MathF.Round(TargetHeight * Rect.Height));
    public float Aspect => (float)PixelWidth / PixelHeight;

    int TargetWidth => TargetTexture?.Width ?? Math.Max(1, Screen.Width);
    int TargetHeight => TargetTexture?.Height ?? Math.Max(1, Screen.Height);

    public Matrix4x4 WorldToCamera => Projection.View(Transform.Position, Transform.Rotation);

    public Matrix4x4 ProjectionMatrix =>
        Orthographic
            ? Projection.Orthographic(OrthographicSize, Aspect, NearClip, FarClip)
            : Projection.Perspective(FieldOfView, Aspect, NearClip, FarClip);

    public Matrix4x4 ViewProjection => WorldToCamera * ProjectionMatrix;

    /// <summary>
    /// Draws this camera once, now, into its target texture: the draw list is taken at the call, so
    /// switching the camera off in the same frame still leaves the picture.
    /// </summary>
    public void Render()
    {
        if (TargetTexture == null)
        {
            Log.Warn($"Camera {Name} has no target texture to render into.");
            return;
        }
        DrawStage.RecordOneOff(this);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        float w = Math.Abs(clip.W) < 1e-12f ? 1e-12f : clip.W;
        var local = Vector3.Transform(world, WorldToCamera);
        return new Vector3(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f, local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(
            (Rect.X + viewport.X * Rect.Width) * TargetWidth,
            (Rect.Y + viewport.Y * Rect.Height) * TargetHeight,
            viewport.Z);

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(
            (screen.X / TargetWidth - Rect.X) / Rect.Width,
            (screen.Y / TargetHeight - Rect.Y) / Rect.Height,
            screen.Z);

    /// <summary>The world point at the viewport position, its z world units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = ViewportToLocal(viewport.X, viewport.Y, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a viewport position.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var near = ViewportToLocal(viewport.X, viewport.Y, NearClip);
        var rotation = Transform.Rotation;
        var origin = Transform.Position + Vector3.Transform(near, rotation);
        var direction = Orthographic ? Vector3.UnitZ : near;
        return new Ray(origin, Vector3.Transform(direction, rotation));
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    Vector3 ViewportToLocal(float vx, float vy, float z)
    {
        var p = ProjectionMatrix;
        float nx = vx * 2f - 1f, ny = vy * 2f - 1f;
        if (Orthographic)
            return new Vector3(nx / p.M11, ny / p.M22, z);
        return new Vector3(nx / p.M11 * z, ny / p.M22 * z, z);
    }

    static int enableCount;

    /// <summary>When it was last switched on; cameras of equal depth draw in that order.</summary>
    internal int EnabledOrder { get; private set; }

    protected override void OnEnabled()
    {
        EnabledOrder = ++enableCount;
        int i = 0;
        while (i < Active.Count && Active[i].Depth <= Depth)
            i++;
        Active.Insert(i, this);
    }

    protected override void OnDisabled() => Active.Remove(this);

    internal static void ResetAll() => Active.Clear();
}
