namespace Orbwright.Engine;

/// <summary>
/// Everything one frame draws, built in the draw stage and handed to the drawing side: one-off renders
/// into textures and their read-backs first, then the shadow map, the camera passes in depth order,
/// and last the screen-space interface.
/// </summary>
public sealed class DrawList
{
    /// <summary>The list built by the latest frame.</summary>
    public static DrawList Current => DrawStage.List;

    public int Frame { get; internal set; }
    public SceneLighting Lighting { get; } = new();

    /// <summary>The global shader values (fog distances, sky texture, camera angles ...).</summary>
    public PropertySheet Globals => ShaderGlobals.Values;

    public List<CameraPass> OneOffs { get; } = new();
    public List<ReadBack> ReadBacks { get; } = new();
    public ShadowPass Shadow { get; } = new();

    /// <summary>Every enabled camera: those with a target texture first, then the window's, each by depth.</summary>
    public List<CameraPass> Passes { get; } = new();

    /// <summary>Screen-space items in window pixels (origin bottom-left), in submission order.</summary>
    public List<DrawItem> Overlay { get; } = new();

    public List<Matrix4x4> OverlayInstances { get; } = new();

    /// <summary>The fraction of the window's size the camera passes are drawn at.</summary>
    public float RenderScale { get; internal set; } = 1f;
}
