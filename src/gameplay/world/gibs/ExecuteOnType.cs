namespace Orbwright.World;

/// <summary>The moment a gib group breaks apart by itself; <see cref="Manual"/> and <see cref="Destroy"/> come only through its Execute.</summary>
public enum ExecuteOnType
{
    Create = 0,
    Start = 1,
    Manual = 2,
    Enable = 3,
    Disable = 4,
    Destroy = 5,
}
