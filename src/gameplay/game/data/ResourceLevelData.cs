namespace Orbwright.Game;

/// <summary>
/// The tuning of a resource on one level; also its remote record. A remote record replaces every
/// local value, so a key it leaves out reads as 0.
/// </summary>
[Serializable]
public sealed class ResourceLevelData
{
    public string l = "";
    public int t;
    public float h0;
    public float h1;
    public float r0;
    public float r1;
    public float g0;
    public float g1;

    public ResourceLevelData()
    {
    }

    public ResourceLevelData(int toolTier, RangeF health, RangeF regenerationRate, RangeF resourcesPerDamage)
    {
        t = toolTier;
        (h0, h1) = (health.min, health.max);
        (r0, r1) = (regenerationRate.min, regenerationRate.max);
        (g0, g1) = (resourcesPerDamage.min, resourcesPerDamage.max);
    }

    public string LevelKey => l;

    /// <summary>The lowest tool level that can gather the resource.</summary>
    public int ToolTier => t;

    public RangeF Health => new(h0, h1);

    public RangeF RegenerationRate => new(r0, r1);

    public RangeF ResourcesPerDamage => new(g0, g1);
}
