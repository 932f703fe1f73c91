namespace Orbwright.Game;

/// <summary>An armour piece's statistics in force; also its remote record.</summary>
[Serializable]
public sealed class ArmorStatsData
{
    public float hb;

    public ArmorStatsData()
    {
    }

    public ArmorStatsData(float healthBuff) => hb = healthBuff;

    public float HealthBuff => hb;
}
