namespace Orbwright.Engine;

/// <summary>
/// Leaves a fading ribbon behind its object while <see cref="Emitting"/>: the swept path of a blade. The
/// ribbon spreads along the object's up axis, so lay that axis along the edge that should streak. Points
/// live for <see cref="Time"/> seconds; deactivation wipes the trail so a reused object never streaks from
/// where it was.
/// </summary>
public sealed class TrailRenderer : Component, IEffectStep
{
    private const int MaxPoints = 256;

    private readonly TrailPoint[] points = new TrailPoint[MaxPoints];
    private readonly GeometryBuffer geometry = new();
    private int first;
    private int count;
    private float clock;
    private EffectDrawing? drawing;
    private bool drawn;

    /// <summary>Adds to the ribbon while true; when false the ribbon only fades out.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Seconds a point of the ribbon lives.</summary>
    public float Time { get; set; } = 0.25f;

    /// <summary>Distance the object must move before the ribbon gets a new point.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>Across the ribbon at its head, in world units.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>Multiplies the width from head (0) to tail (1); narrowing to nothing by default.</summary>
    public AnimationCurve? WidthOverTrail { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/> from head (0) to tail (1); fading out by default.</summary>
    public Gradient? ColorOverTrail { get; set; }

    /// <summary>Pieces each stretch between two points is drawn in, curving through the points.</summary>
    public int Smoothing { get; set; } = 4;

    public bool UnscaledTime { get; set; }

    /// <summary>Blended "Particle" material by default.</summary>
    public Material? Material { get; set; }

    /// <summary>Points the ribbon holds now, its moving head not counted.</summary>
    public int PointCount => count;

    int IEffectStep.StepIndex { get; set; } = -1;

    /// <summary>Wipes the ribbon at once.</summary>
    public void Clear()
    {
        count = 0;
        first = 0;
        if (drawn) drawing?.Hide();
        drawn = false;
    }

    protected override void OnEnabled()
    {
        Clear();
        EffectStage.Add(this);
    }

    protected override void OnDisabled()
    {
        EffectStage.Remove(this);
        Clear();
    }

    protected override void OnDestroyed() => EffectStage.Remove(this);

    void IEffectStep.Advance(float seconds)
    {
        clock += Math.Max(0f, seconds);
        while (count > 0 && clock - points[first].Time > Time)
        {
            first = (first + 1) % MaxPoints;
            count--;
        }
        if (Emitting)
        {
            var head = Transform.Position;
            if (count == 0 || Vector3.DistanceSquared(At(count - 1).Position, head) >= MinVertexDistance * MinVertexDistance)
            {
                if (count == MaxPoints)
                {
                    first = (first + 1) % MaxPoints;
                    count--;
                }
                points[(first + count) % MaxPoints] = new TrailPoint(head, Transform.Up, clock);
                count++;
            }
        }
        Draw();
    }

    private ref TrailPoint At(int index) => ref points[(first + index) % MaxPoints];

    private void Draw()
    {
        var withHead = Emitting && count > 0;
        var n = count + (withHead ? 1 : 0);
        if (n < 2 || Time <= 0f)
        {
            if (drawn) drawing?.Hide();
            drawn = false;
            return;
        }
        var pieces = Math.Max(1, Smoothing);
        var samples = ((n - 1) * pieces) + 1;
        geometry.Begin(samples * 2, (samples - 1) * 12);
        var toLocal = Transform.WorldToLocal;
        var head = new TrailPoint(Transform.Position, Transform.Up, clock);
        for (var i = 0; i < n - 1; i++)
        {
            // A fast swing gives few points a frame apart: bend the ribbon through them instead of between them.
            var before = Point(Math.Max(i - 1, 0), head);
            var from = Point(i, head);
            var to = Point(i + 1, head);
            var after = Point(Math.Min(i + 2, n - 1), head);
            for (var k = 0; k < pieces || (i == n - 2 && k == pieces); k++)
            {
                var t = k / (float)pieces;
                var position = CatmullRom(before.Position, from.Position, to.Position, after.Position, t);
                var axis = Vector3.Lerp(from.Axis, to.Axis, t);
                var age = clock - (from.Time + ((to.Time - from.Time) * t));
                Pair(position, axis, Math.Clamp(age / Time, 0f, 1f), toLocal);
            }
        }
        geometry.End();
        drawing ??= new EffectDrawing(this, "Trail");
        drawing.Show(geometry, Material);
        drawn = true;
    }

    /// <summary>From the tail (oldest) to the head (now).</summary>
    private TrailPoint Point(int index, in TrailPoint head) => index < count ? At(index) : head;

    private void Pair(Vector3 position, Vector3 axis, float f, in Matrix4x4 toLocal)
    {
        var width = Width * (WidthOverTrail?.Evaluate(f) ?? (1f - f));
        var color = Color * (ColorOverTrail?.Evaluate(f) ?? new Color(1f, 1f, 1f, 1f - f));
        var half = axis * (width * 0.5f);
        var b = geometry.Vertex(Vector3.Transform(position + half, toLocal), color);
        geometry.Vertex(Vector3.Transform(position - half, toLocal), color);
        if (b == 0) return;
        var a = b - 2;
        // Both faces, so the ribbon shows from either side.
        geometry.Triangle(a, b, a + 1);
        geometry.Triangle(a + 1, b, b + 1);
        geometry.Triangle(a, a + 1, b);
        geometry.Triangle(a + 1, b + 1, b);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * ((2f * p1) + ((p2 - p0) * t) + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2) + (((3f * p1) - p0 - (3f * p2) + p3) * t3));
    }

    private readonly record struct TrailPoint(Vector3 Position, Vector3 Axis, float Time);
}
