namespace Orbwright.Engine;

/// <summary>Clips everything below it to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class RectClip : Component
{
    RectTransform? rect;

    public RectTransform RectTransform => rect ??= Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    protected override void OnCreated() => _ = RectTransform;

    /// <summary>Whether a world point, seen straight through this element's plane, is inside the clip.</summary>
    internal bool Contains(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        return RectTransform.Rect.Contains(new Vector2(local.X, local.Y));
    }
}
