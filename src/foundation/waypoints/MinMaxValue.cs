namespace Orbwright.Foundation;

/// <summary>
/// A number set in content as a constant, a random value between two constants, or a value read off one
/// curve or between two curves. Each read draws two numbers, the curve time and then the blend, whatever the mode.
/// </summary>
[Serializable]
public sealed class MinMaxValue
{
    public MinMaxMode mode;
    public float constantMin;
    public float constantMax;
    public AnimationCurve? curveMin;
    public AnimationCurve? curveMax;
    public float curveMultiplier = 1;

    public MinMaxValue(float constant = 0)
    {
        mode = MinMaxMode.Constant;
        constantMax = constant;
    }

    public MinMaxValue(float min, float max)
    {
        mode = MinMaxMode.TwoConstants;
        constantMin = min;
        constantMax = max;
    }

    public MinMaxValue(float multiplier, AnimationCurve curve)
    {
        mode = MinMaxMode.Curve;
        curveMultiplier = multiplier;
        curveMax = curve;
    }

    public MinMaxValue(float multiplier, AnimationCurve min, AnimationCurve max)
    {
        mode = MinMaxMode.TwoCurves;
        curveMultiplier = multiplier;
        curveMin = min;
        curveMax = max;
    }

    public float Evaluate(float time, float blend) => mode switch
    {
        MinMaxMode.TwoConstants => Maths.LerpUnclamped(constantMin, constantMax, blend),
        MinMaxMode.Curve => (curveMax?.Evaluate(time) ?? 0) * curveMultiplier,
        MinMaxMode.TwoCurves =>
            Maths.LerpUnclamped(curveMin?.Evaluate(time) ?? 0, curveMax?.Evaluate(time) ?? 0, blend) * curveMultiplier,
        _ => constantMax,
    };

    /// <summary>A read with a fresh time and blend from the shared generator.</summary>
    public float Read()
    {
        var time = Random.Value;
        var blend = Random.Value;
        return Evaluate(time, blend);
    }
}
