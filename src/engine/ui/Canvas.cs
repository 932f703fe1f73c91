namespace Orbwright.Engine;

/// <summary>
/// The root of a tree of interface elements. A screen canvas covers the window with a logical short
/// side of <see cref="ReferenceShortSide"/> units; a world canvas is a panel placed in the world. A
/// canvas below another one is drawn and hit as part of it, and switching it off hides its subtree.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceShortSide = 1080f;

    CanvasMode mode;
    RectTransform? rect;

    public CanvasMode Mode
    {
        get => mode;
        set
        {
            if (mode == value) return;
            mode = value;
            if (!IsActiveAndEnabled) return;
            InterfaceLoop.CanvasChanged(this);
            if (IsRoot) FitToScreen();
        }
    }

    /// <summary>Screen canvases with a higher order are drawn over, and hit before, lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// The camera a world canvas is seen and hit through; without one, <see cref="EventSystem.WorldCamera"/>,
    /// and without that the main camera.
    /// </summary>
    public Camera? WorldCamera { get; set; }

    public RectTransform RectTransform => rect ??= Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    /// <summary>Window pixels per canvas unit; 1 for world canvases.</summary>
    public float ScaleFactor => IsRoot ? OwnScale : RootCanvas.ScaleFactor;

    /// <summary>The enabled canvas this one is drawn with, or this one.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var p = Transform.Parent; p is not null; p = p.Parent)
            {
                var c = p.Object.GetComponent<Canvas>();
                if (c is not null && c.Enabled) root = c;
            }
            return root;
        }
    }

    public bool IsRoot => ReferenceEquals(RootCanvas, this);

    /// <summary>The mode this canvas is drawn in: its root's.</summary>
    public CanvasMode EffectiveMode => IsRoot ? mode : RootCanvas.mode;

    /// <summary>The camera a world canvas is seen through, or null when there is none.</summary>
    public Camera? EventCamera => WorldCamera ?? EventSystem.WorldCamera;

    internal CanvasDrawer? Drawer { get; set; }

    float OwnScale => mode == CanvasMode.Screen ? ScreenScale() : 1f;

    /// <summary>Window pixels per unit of a screen canvas at the current window size.</summary>
    public static float ScreenScale() => Math.Max(1, Math.Min(Screen.Width, Screen.Height)) / ReferenceShortSide;

    protected override void OnCreated() => _ = RectTransform;

    protected override void OnEnabled()
    {
        InterfaceLoop.Add(this);
        if (IsRoot) FitToScreen();
    }

    protected override void OnDisabled() => InterfaceLoop.Remove(this);

    protected override void OnDestroyed() => InterfaceLoop.Remove(this);

    /// <summary>Sizes a root screen canvas to the window.</summary>
    internal void FitToScreen()
    {
        if (mode != CanvasMode.Screen) return;
        float scale = ScreenScale();
        RectTransform.SizeDelta = new Vector2(Screen.Width / scale, Screen.Height / scale);
    }

    /// <summary>Maps canvas-local units to window pixels, for a screen canvas.</summary>
    internal Matrix4x4 CanvasToPixels()
    {
        float scale = ScreenScale();
        var min = RectTransform.Rect.Min;
        return Matrix4x4.CreateTranslation(-min.X, -min.Y, 0f) * Matrix4x4.CreateScale(scale, scale, 1f);
    }
}
