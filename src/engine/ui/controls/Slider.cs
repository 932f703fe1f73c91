namespace Orbwright.Engine;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> chosen by dragging along the
/// slider from left to right. The fill stretches to the value and the handle sits at it, both
/// inside their parents' rectangles.
/// </summary>
public sealed class Slider : Component, IPointerDownHandler, IInitializeDragHandler, IDragHandler
{
    float value;
    float minValue;
    float maxValue = 1f;

    /// <summary>Raised with the new value when the value changes through the pointer or <see cref="Value"/>.</summary>
    public EventList<float> OnValueChanged { get; } = new();

    public bool Interactable { get; set; } = true;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Placed at the value along its parent.</summary>
    public RectTransform? HandleRect { get; set; }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Set(this.value, false);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, false);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float NormalizedValue
    {
        get => maxValue > minValue ? (value - minValue) / (maxValue - minValue) : 0f;
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sets the value without raising <see cref="OnValueChanged"/>: for showing a saved setting.</summary>
    public void SetValueWithoutNotify(float newValue) => Set(newValue, false);

    public void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    public void OnInitializeDrag(PointerEvent pointer) => pointer.UseDragThreshold = false;

    public void OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreated() => UpdateVisuals();

    void Follow(PointerEvent pointer)
    {
        if (!Interactable || !CanvasGroup.AllowsInteraction(Object)) return;
        var track = HandleRect?.Parent ?? FillRect?.Parent ?? GetComponent<RectTransform>();
        if (track is null || !EventSystem.ScreenToLocal(track, pointer.Position, out var local)) return;
        var r = track.Rect;
        if (r.Width <= 0f) return;
        NormalizedValue = (local.X - r.X) / r.Width;
    }

    void Set(float newValue, bool notify)
    {
        float lo = Math.Min(minValue, maxValue), hi = Math.Max(minValue, maxValue);
        newValue = Math.Clamp(newValue, lo, hi);
        if (WholeNumbers) newValue = MathF.Round(newValue);
        bool changed = newValue != value;
        value = newValue;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = new Vector2(n, 1f);
            FillRect.SizeDelta = Vector2.Zero;
            FillRect.AnchoredPosition = Vector2.Zero;
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = new Vector2(n, 0f);
            HandleRect.AnchorMax = new Vector2(n, 1f);
            HandleRect.AnchoredPosition = Vector2.Zero;
        }
    }
}
