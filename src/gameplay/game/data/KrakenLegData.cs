namespace Orbwright.Game;

/// <summary>A kraken leg's health and the blow it deals.</summary>
[Serializable]
public class KrakenLegData
{
    public float health = 100f;
    public RangeF damage = new(10f, 10f);
    public RangeF knockbackUp = new(1f, 1f);
    public RangeF knockbackBack = new(5f, 5f);

    public float Health => health;

    public RangeF Damage => damage;

    public RangeF KnockbackUp => knockbackUp;

    public RangeF KnockbackBack => knockbackBack;
}
