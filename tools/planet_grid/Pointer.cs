namespace Orbwright.PlanetGrid;

/// <summary>
/// The demo's two markers: one that hovers over the tile under the pointer and one that marks a
/// selection, both spinning sprites. The tiles reach them through <see cref="instance"/>.
/// </summary>
public sealed class Pointer : Component
{
    /// <summary>The pointer made last.</summary>
    public static Pointer? instance;

    public Transform? planetTransform;
    public PointerStatus status;
    public PointerMode mode;

    /// <summary>The hover marker and the selection marker.</summary>
    public Transform? ptr;
    public Transform? selector;
    public SpriteRenderer? ptrRenderer;
    public SpriteRenderer? selectorRenderer;

    public Sprite? defaultPointer;
    public Sprite? selectedPointer;
    public Sprite? busyPointer;
    public Sprite? buildValidPtr;
    public Sprite? buildInvalidPtr;
    public Sprite? targetedPtr;

    /// <summary>The six sprites by <see cref="PointerStatus"/>, gathered when the pointer starts.</summary>
    public Sprite?[] pointers = [];

    /// <summary>Degrees a second.</summary>
    public float spinSpeed = 25f;

    public bool showing;
    public bool selecting;
    public bool modeSet;
    public Transform? selectedObj;

    static Pointer() => Engine.Engine.Resetting += () => instance = null;

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => GatherSprites();

    protected override void OnFrame()
    {
        float turn = Clock.DeltaTime * spinSpeed;
        if (showing)
        {
            ptr!.Rotate(Vector3.UnitY, turn);
        }

        if (selecting)
        {
            selector!.Rotate(Vector3.UnitY, turn);
        }
    }

    /// <summary>Shows the hover marker at <paramref name="target"/>, standing up from the planet when it knows the planet.</summary>
    public void setPointer(PointerStatus s, Vector3 target)
    {
        var marker = Show();
        marker.Position = target;
        if (planetTransform is not null)
        {
            marker.Up = target - planetTransform.Position;
        }

        Status(s);
    }

    public void setPointer(PointerStatus s, Vector3 target, Vector3 norm)
    {
        var marker = Show();
        marker.Position = target;
        marker.Up = norm;
        Status(s);
    }

    public void setPointer(PointerStatus s, Transform targetTransform)
    {
        ArgumentNullException.ThrowIfNull(targetTransform);
        var marker = Show();
        marker.Position = targetTransform.Position;
        marker.Up = targetTransform.Up;
        Status(s);
    }

    /// <summary>Shows the marker standing away from <paramref name="relativeTo"/>, its scale multiplied again on every call.</summary>
    public void setPointer(PointerStatus s, Vector3 target, Vector3 relativeTo, float scaleFactor)
    {
        var marker = Show();
        marker.Position = target;
        marker.Rotation = Rotations.FromToRotation(Vector3.UnitY, target - relativeTo);
        marker.LocalScale *= scaleFactor;
        Status(s);
    }

    public void unsetPointer()
    {
        showing = false;
        ptrRenderer!.Enabled = false;
    }

    /// <summary>Shows the selection marker at <paramref name="target"/>, standing up from the world origin.</summary>
    public void setSelected(PointerStatus s, Vector3 target)
    {
        selectorRenderer!.Sprite = SpriteFor(s);
        selectorRenderer.Enabled = true;
        var marker = selector!;
        marker.Position = target;
        marker.Rotation = Rotations.FromToRotation(Vector3.UnitY, target);
        selectedObj = null;
        selecting = true;
    }

    /// <summary>As the other form, and the marker then rides on <paramref name="targetObj"/>.</summary>
    public void setSelected(PointerStatus s, Vector3 target, Transform targetObj)
    {
        ArgumentNullException.ThrowIfNull(targetObj);
        setSelected(s, target);
        selectedObj = targetObj;
        selector!.SetParent(targetObj, true);
    }

    /// <summary>Holds the hover sprite and status at <paramref name="s"/> until <see cref="clearMode"/>.</summary>
    public void setMode(PointerStatus s)
    {
        status = s;
        modeSet = true;
        ptrRenderer!.Sprite = SpriteFor(s);
    }

    public void clearMode() => modeSet = false;

    public void Deselect()
    {
        if (!selecting)
        {
            return;
        }

        selecting = false;
        selectorRenderer!.Enabled = false;
        var marker = selector!;
        marker.LocalScale = Vector3.One;
        selectedObj = null;
        marker.SetParent(Transform, true);
    }

    void GatherSprites() => pointers = [defaultPointer, selectedPointer, busyPointer, buildValidPtr, buildInvalidPtr, targetedPtr];

    // The pointer over a tile can be noticed in the frame the scene wakes, before this pointer starts.
    Sprite? SpriteFor(PointerStatus s)
    {
        if (pointers.Length == 0)
        {
            GatherSprites();
        }

        return pointers[(int)s];
    }

    Transform Show()
    {
        ptrRenderer!.Enabled = true;
        showing = true;
        return ptr!;
    }

    void Status(PointerStatus s)
    {
        if (modeSet)
        {
            return;
        }

        status = s;
        ptrRenderer!.Sprite = SpriteFor(s);
    }
}
