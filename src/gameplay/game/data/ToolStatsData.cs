/*
 * Carries a tool's numbers as flat fields, which the JSON reader fills by their short names, and
 * builds a range from each pair on every read. ToolData.Setup takes a remote record whole or, when
 * it gets null, a record made from the local values.
 */
namespace Orbwright.Game;

/// <summary>A tool's combat statistics in force; also its remote record, which replaces every local value.</summary>
[Serializable]
public sealed class ToolStatsData
{
    public float c0;
    public float c1;
    public float hd0;
    public float hd1;
    public float d0;
    public float d1;
    public float ku0;
    public float ku1;
    public float kb0;
    public float kb1;
    public float hb;

    /// <summary>
    /// Used by the JSON reader, so a key absent from a remote record stays 0 and does not fall back
    /// to the local value.
    /// </summary>
    public ToolStatsData()
    {
    }

    public ToolStatsData(
        float cooldownMin, float cooldownMax, float holsterDelayMin, float holsterDelayMax, float damageMin, float damageMax,
        float knockbackUpMin, float knockbackUpMax, float knockbackBackMin, float knockbackBackMax, float healthBuff)
    {
        (c0, c1, hd0, hd1, d0, d1) = (cooldownMin, cooldownMax, holsterDelayMin, holsterDelayMax, damageMin, damageMax);
        (ku0, ku1, kb0, kb1, hb) = (knockbackUpMin, knockbackUpMax, knockbackBackMin, knockbackBackMax, healthBuff);
    }

    public RangeF Cooldown => new(c0, c1);

    public RangeF HolsterDelay => new(hd0, hd1);

    public RangeF Damage => new(d0, d1);

    public RangeF KnockbackUp => new(ku0, ku1);

    public RangeF KnockbackBack => new(kb0, kb1);

    public float HealthBuff => hb;
}
