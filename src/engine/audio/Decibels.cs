namespace Orbwright.Engine;

/// <summary>Level conversions; -80 dB and below count as silence.</summary>
internal static class Decibels
{
    public const float Silence = -80;

    public static float ToGain(float db) => db <= Silence ? 0 : MathF.Pow(10, db / 20);
}
