/*
 * Gives a colour for a time by sampling two independent key lists, one for colour and one for
 * alpha. Keys enter through SetKeys, which stores sorted copies, and Evaluate relies on that order
 * when it scans for the first key at or after the time. Mode is read during each scan, so a change
 * shows in the next sample.
 */
namespace Orbwright.Engine;

/// <summary>Colour and alpha keys over [0, 1]; without keys it is opaque white.</summary>
public sealed class Gradient
{
    private GradientColorKey[] colorKeys = [];
    private GradientAlphaKey[] alphaKeys = [];

    public Gradient()
    {
    }

    public Gradient(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys) => SetKeys(colorKeys, alphaKeys);

    public GradientMode Mode { get; set; } = GradientMode.Blend;

    public GradientColorKey[] ColorKeys => (GradientColorKey[])colorKeys.Clone();

    public GradientAlphaKey[] AlphaKeys => (GradientAlphaKey[])alphaKeys.Clone();

    /// <summary>A gradient from one colour to another, alpha included.</summary>
    public static Gradient Between(Color from, Color to) =>
        new([new(from, 0f), new(to, 1f)], [new(from.A, 0f), new(to.A, 1f)]);

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        // Both checks run before either field changes, so a null argument leaves the old keys in
        // place.
        ArgumentNullException.ThrowIfNull(colors);
        ArgumentNullException.ThrowIfNull(alphas);
        colorKeys = (GradientColorKey[])colors.Clone();
        alphaKeys = (GradientAlphaKey[])alphas.Clone();
        Array.Sort(colorKeys, (a, b) => a.Time.CompareTo(b.Time));
        Array.Sort(alphaKeys, (a, b) => a.Time.CompareTo(b.Time));
    }

    public Color Evaluate(float time)
    {
        time = Maths.Clamp01(time);
        var color = EvaluateColor(time);
        // Alpha comes from the alpha keys; the A stored in a colour key is dropped.
        return new Color(color.R, color.G, color.B, EvaluateAlpha(time));
    }

    private Color EvaluateColor(float time)
    {
        var k = colorKeys;
        if (k.Length == 0)
        {
            return Color.White;
        }

        if (time <= k[0].Time)
        {
            return k[0].Color;
        }

        for (var i = 1; i < k.Length; i++)
        {
            if (time <= k[i].Time)
            {
                // A band takes the key at its end: with keys at 0.5 and 1, time 0.6 returns the
                // colour at 1.
                if (Mode == GradientMode.Fixed)
                {
                    return k[i].Color;
                }

                var span = k[i].Time - k[i - 1].Time;
                // Time is already past key i - 1, so keys at 0.2 and 0.6 give t = 0.25 at time
                // 0.3.
                var t = span > 0f ? (time - k[i - 1].Time) / span : 1f;
                return Color.LerpUnclamped(k[i - 1].Color, k[i].Color, t);
            }
        }

        return k[^1].Color;
    }

    /// <summary>
    /// Same scan as EvaluateColor, kept apart because the alpha keys can differ in number and
    /// times.
    /// </summary>
    private float EvaluateAlpha(float time)
    {
        var k = alphaKeys;
        if (k.Length == 0)
        {
            return 1f;
        }

        if (time <= k[0].Time)
        {
            return k[0].Alpha;
        }

        for (var i = 1; i < k.Length; i++)
        {
            if (time <= k[i].Time)
            {
                if (Mode == GradientMode.Fixed)
                {
                    return k[i].Alpha;
                }

                var span = k[i].Time - k[i - 1].Time;
                var t = span > 0f ? (time - k[i - 1].Time) / span : 1f;
                return Maths.LerpUnclamped(k[i - 1].Alpha, k[i].Alpha, t);
            }
        }

        return k[^1].Alpha;
    }
}
