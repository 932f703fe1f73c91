/*
 * Turns linear progress between two keys into shaped progress, by a closed formula for each ease.
 * ClipCurve.Sample passes in the fraction of the span covered and scales the step between the two
 * key values by the result. InBack, OutBack and OutElastic leave the 0..1 range on the way, so
 * blended values can pass beyond their keys.
 */
namespace Orbwright.Engine;

/// <summary>The shapes behind <see cref="Ease"/>: each maps 0..1 to a progress that starts at 0 and ends at 1.</summary>
public static class Easing
{
    /// <summary>
    /// Sets how far the back eases overshoot: OutBack peaks near 1.1 at t = 0.58, and InBack
    /// mirrors it, dipping to about -0.1 at t = 0.42.
    /// </summary>
    private const float Back = 1.70158f;

    public static float Apply(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.Step: return t >= 1f ? 1f : 0f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - ((1f - t) * (1f - t));
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - (2f * (1f - t) * (1f - t));
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = 1f - t; return 1f - (u * u * u); }
            case Ease.InOutCubic: { var u = 1f - t; return t < 0.5f ? 4f * t * t * t : 1f - (4f * u * u * u); }
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI * 0.5f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI * 0.5f);
            case Ease.InOutSine: return 0.5f * (1f - MathF.Cos(t * MathF.PI));
            case Ease.InBack: return t * t * (((Back + 1f) * t) - Back);
            case Ease.OutBack: { var u = t - 1f; return 1f + (u * u * (((Back + 1f) * u) + Back)); }
            case Ease.OutElastic:
                // The ends are returned as they are because the formula at t = 1 gives about
                // 1.0005, not exactly 1.
                return t is 0f or 1f ? t : (MathF.Pow(2f, -10f * t) * MathF.Sin(((t * 10f) - 0.75f) * (2f * MathF.PI / 3f))) + 1f;
            case Ease.OutBounce: return Bounce(t);
            default: return t;
        }
    }

    private static float Bounce(float t)
    {
        // Since n equals d squared, the first arc reaches exactly 1 at t = 1/d. Each later arc is
        // centred on its own low point and raised so that it also meets 1 at its edges; t = 0.5
        // falls in the second and gives about 0.766. Changing one constant alone would break these
        // joins.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return (n * t * t) + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return (n * t * t) + 0.9375f; }
        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
