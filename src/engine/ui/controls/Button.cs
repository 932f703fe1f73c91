namespace Orbwright.Engine;

/// <summary>
/// Raises <see cref="OnClick"/> when tapped. While a finger holds it the face dips by
/// <see cref="DipDistance"/>, hiding the darker lip below it.
/// </summary>
public sealed class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The lip of a card at a short side of 1080.</summary>
    public const float DefaultDip = 7.5f;

    bool held;
    bool inside;
    bool dipped;

    public EventList OnClick { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>The part that dips when pressed; the whole button when unset.</summary>
    public RectTransform? Face { get; set; }

    public float DipDistance { get; set; } = DefaultDip;

    /// <summary>A finger is down on the button and still over it.</summary>
    public bool IsPressed => held && inside;

    /// <summary>Whether the button takes the pointer now, its canvas groups included.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Object);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable) return;
        held = true;
        inside = true;
        UpdateDip();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        held = false;
        UpdateDip();
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        inside = true;
        UpdateDip();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        inside = false;
        UpdateDip();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable) OnClick.Invoke();
    }

    protected override void OnDisabled()
    {
        held = false;
        inside = false;
        UpdateDip();
    }

    void UpdateDip()
    {
        bool dip = IsPressed;
        if (dip == dipped) return;
        dipped = dip;
        var face = Face ?? GetComponent<RectTransform>();
        if (face is null || !face.IsAlive) return;
        face.AnchoredPosition += new Vector2(0f, dip ? -DipDistance : DipDistance);
    }
}
