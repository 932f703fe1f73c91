namespace Orbwright.Engine;

/// <summary>Tells what the planet's ball hides from an eye: things wholly beyond its horizon.</summary>
public static class Horizon
{
    /// <summary>
    /// True when the box's bounding sphere lies wholly inside the planet's silhouette as seen from the
    /// eye, and farther away than the horizon, so the ball stands in front of all of it.
    /// </summary>
    public static bool Hides(Vector3 eye, Vector3 center, float radius, Bounds bounds)
    {
        if (radius <= 0f)
            return false;
        var toCenter = center - eye;
        float d = toCenter.Length();
        if (d <= radius)
            return false;
        var toObject = bounds.Center - eye;
        float distance = toObject.Length();
        float r = bounds.Extents.Length();
        if (distance <= r)
            return false;
        float horizon = MathF.Sqrt(d * d - radius * radius);
        if (distance - r <= horizon)
            return false;
        float silhouette = MathF.Asin(radius / d);
        float cos = Math.Clamp(Vector3.Dot(toCenter, toObject) / (d * distance), -1f, 1f);
        float apart = MathF.Acos(cos);
        float spread = MathF.Asin(Math.Min(1f, r / distance));
        return apart + spread < silhouette;
    }
}
