namespace Orbwright.PlanetGrid;

/// <summary>
/// Lines and rays drawn for a while to look at what the generator did. They are shown by a
/// <see cref="DebugLineView"/> made on first use in the active scene.
/// </summary>
public static class DebugDraw
{
    internal readonly record struct Segment(Vector3 From, Vector3 To, Color Color, float Until);

    internal static readonly List<Segment> Segments = [];
    static DebugLineView? view;

    static DebugDraw() => Engine.Engine.Resetting += () =>
    {
        Segments.Clear();
        view = null;
    };

    /// <summary>The lines still shown, oldest first.</summary>
    public static int Count => Segments.Count;

    /// <summary>A line shown for <paramref name="duration"/> seconds of game time (0: this frame).</summary>
    public static void Line(Vector3 from, Vector3 to, Color color, float duration)
    {
        Segments.Add(new Segment(from, to, color, Clock.Time + MathF.Max(0f, duration)));
        if (!view.Exists())
        {
            view = new SceneObject("Debug lines").AddComponent<DebugLineView>();
        }
    }

    public static void Ray(Vector3 origin, Vector3 direction, Color color, float duration) =>
        Line(origin, origin + direction, color, duration);

    internal static void DropExpired() => Segments.RemoveAll(static s => s.Until < Clock.Time);
}
