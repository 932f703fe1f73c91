namespace Orbwright.Foundation;

/// <summary>
/// Ready-made easing curves over a normalised time from 0 to 1. The shared ones are only ever evaluated;
/// a caller that needs another height, or a curve to change, makes its own.
/// </summary>
public static class Curves
{
    public static readonly AnimationCurve straight = CreateStraightCurve();
    public static readonly AnimationCurve linear = CreateLinearCurve();
    public static readonly AnimationCurve smooth = CreateSmoothCurve();
    public static readonly AnimationCurve easeIn = CreateEaseInCurve();
    public static readonly AnimationCurve easeOut = CreateEaseOutCurve();
    public static readonly AnimationCurve wave = CreateWaveCurve();

    public static AnimationCurve CreateStraightCurve(float height = 1) =>
        new(new Keyframe(0, height, 0, 0), new Keyframe(1, height, 0, 0));

    // The tangents stay 1 whatever the height, so only height 1 gives a straight line.
    public static AnimationCurve CreateLinearCurve(float height = 1) =>
        new(new Keyframe(0, 0, 1, 1), new Keyframe(1, height, 1, 1));

    public static AnimationCurve CreateSmoothCurve(float height = 1) =>
        new(new Keyframe(0, 0, 0, 0), new Keyframe(1, height, 0, 0));

    public static AnimationCurve CreateSmoothInverseCurve(float height = 1) =>
        new(new Keyframe(0, height, 0, 0), new Keyframe(1, 0, 0, 0));

    public static AnimationCurve CreateEaseInCurve(float height = 1) =>
        new(new Keyframe(0, 0, 0, 0), new Keyframe(1, height, 1, 1));

    public static AnimationCurve CreateEaseOutCurve(float height = 1) =>
        new(new Keyframe(0, 0, 1, 1), new Keyframe(1, height, 0, 0));

    public static AnimationCurve CreateWaveCurve(float height = 1) =>
        new(new Keyframe(0, 0, 0, 0), new Keyframe(0.5f, height, 0, 0), new Keyframe(1, 0, 0, 0));

    /// <summary>Makes the curve straight between its keys: each tangent becomes the slope to its neighbour.</summary>
    public static void SetCurveLinear(AnimationCurve curve)
    {
        var keys = curve.Keys;
        for (var i = 0; i < keys.Length; i++)
        {
            var key = keys[i];
            keys[i] = key with
            {
                InTangent = i == 0 ? 0 : Slope(keys[i - 1], key),
                OutTangent = i == keys.Length - 1 ? 0 : Slope(key, keys[i + 1]),
            };
        }
        curve.Keys = keys;
    }

    private static float Slope(Keyframe from, Keyframe to) => (to.Value - from.Value) / (to.Time - from.Time);
}
