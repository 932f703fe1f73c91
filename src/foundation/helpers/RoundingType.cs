namespace Orbwright.Foundation;

/// <summary>How an amount text rounds: costs round up, holdings down.</summary>
public enum RoundingType
{
    Default = 0,
    Up = 1,
    Down = 2,
}
