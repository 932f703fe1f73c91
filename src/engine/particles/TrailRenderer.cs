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
        geometry.Begin(n * 2, (n - 1) * 12);
        var toLocal = Transform.WorldToLocal;
        for (var i = 0; i < n; i++)
        {
            // From the tail (oldest) to the head (now).
            var point = i < count ? At(i) : new TrailPoint(Transform.Position, Transform.Up, clock);
            var f = Math.Clamp((clock - point.Time) / Time, 0f, 1f);
            var width = Width * (WidthOverTrail?.Evaluate(f) ?? (1f - f));
            var color = Color * (ColorOverTrail?.Evaluate(f) ?? new Color(1f, 1f, 1f, 1f - f));
            var half = point.Axis * (width * 0.5f);
            geometry.Vertex(Vector3.Transform(point.Position + half, toLocal), color);
            geometry.Vertex(Vector3.Transform(point.Position - half, toLocal), color);
            if (i == 0) continue;
            var a = (i - 1) * 2;
            var b = i * 2;
            // Both faces, so the ribbon shows from either side.
            geometry.Triangle(a, b, a + 1);
            geometry.Triangle(a + 1, b, b + 1);
            geometry.Triangle(a, a + 1, b);
            geometry.Triangle(a + 1, b + 1, b);
        }
        geometry.End();
        drawing ??= new EffectDrawing(this, "Trail");
        drawing.Show(geometry, Material);
        drawn = true;
    }

    private readonly record struct TrailPoint(Vector3 Position, Vector3 Axis, float Time);
}
