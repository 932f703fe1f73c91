namespace Orbwright.Game;

/// <summary>A pawn's health in force; also its remote record, which replaces all five local values.</summary>
[Serializable]
public sealed class PawnHealthData
{
    public float h0;
    public float h1;
    public float hrr;
    public float hrd;
    public float hbd;

    public PawnHealthData()
    {
    }

    public PawnHealthData(float healthMin, float healthMax, float regenerationRate, float regenerationDelay, float healthBarDisappearDelay)
    {
        (h0, h1, hrr, hrd, hbd) = (healthMin, healthMax, regenerationRate, regenerationDelay, healthBarDisappearDelay);
    }

    public RangeF HealthRange => new(h0, h1);

    /// <summary>0 or less: the pawn does not regenerate.</summary>
    public float RegenerationRate => hrr;

    public float RegenerationDelay => hrd;

    public float HealthBarDisappearDelay => hbd;
}
