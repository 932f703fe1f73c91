namespace Orbwright.Foundation;

/// <summary>How a <see cref="MinMaxValue"/> gives its number.</summary>
public enum MinMaxMode
{
    Constant = 0,
    Curve = 1,
    TwoCurves = 2,
    TwoConstants = 3,
}
