namespace Orbwright.PlanetGrid;

/// <summary>
/// Exact equality of points, for looking vertices up by position: two points are one vertex only
/// when every component is the same float. Zero and negative zero count as the same.
/// </summary>
internal sealed class ExactVectorComparer : IEqualityComparer<Vector3>
{
    public static readonly ExactVectorComparer Instance = new();

    public bool Equals(Vector3 a, Vector3 b) => a.X == b.X && a.Y == b.Y && a.Z == b.Z;

    // Adding zero turns negative zero into zero, so equal points hash alike.
    public int GetHashCode(Vector3 v) => HashCode.Combine(v.X + 0f, v.Y + 0f, v.Z + 0f);
}
