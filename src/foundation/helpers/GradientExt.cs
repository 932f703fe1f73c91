namespace Orbwright.Foundation;

/// <summary>Copies of colour gradients, and fading a gradient's alpha against an untouched original.</summary>
public static class GradientExt
{
    public static Gradient Clone(this Gradient gradient) =>
        new(gradient.ColorKeys, gradient.AlphaKeys) { Mode = gradient.Mode };

    /// <summary>
    /// Sets every alpha of <paramref name="gradientToLerp"/> to the original's alpha times the factor
    /// lerp(from, to, t); gradients with different numbers of alpha keys are left alone.
    /// </summary>
    public static Gradient LerpAlpha(this Gradient gradientToLerp, Gradient originalGradient, float from, float to, float t)
    {
        var original = originalGradient.AlphaKeys;
        var alphas = gradientToLerp.AlphaKeys;
        if (alphas.Length != original.Length)
        {
            Log.Error("Original gradient has different count of alpha keys");
            return gradientToLerp;
        }

        var factor = Maths.Lerp(from, to, t);
        for (var i = 0; i < alphas.Length; i++) alphas[i] = original[i] with { Alpha = original[i].Alpha * factor };
        gradientToLerp.SetKeys(gradientToLerp.ColorKeys, alphas);
        return gradientToLerp;
    }
}
