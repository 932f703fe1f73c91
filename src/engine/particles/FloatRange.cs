namespace Orbwright.Engine;

/// <summary>A number drawn anew for each particle between two bounds; a single number converts to a fixed range.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Pick(float t) => Min + ((Max - Min) * t);
}
