namespace Orbwright.Game;

/// <summary>A refinery tier as documents before 1.6.0 stored it; read only to bring them up to date.</summary>
public sealed class RefineryTierSaveData
{
    public RefineryType refineryType;
    public int tierCurrent;
}
