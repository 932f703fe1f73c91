namespace Orbwright.PlanetGrid;

/// <summary>
/// The grid's tolerant sameness of points: closer than 0.00001. Kept apart from the engine's own,
/// which scales with the size of the vectors.
/// </summary>
internal static class Approximately
{
    /// <summary>The square of 0.00001, as the float the grid has always compared against.</summary>
    public const float SquaredTolerance = 9.99999944e-11f;

    public static bool Same(Vector3 a, Vector3 b) => (a - b).LengthSquared() < SquaredTolerance;

    public static bool Same(Vector2 a, Vector2 b) => (a - b).LengthSquared() < SquaredTolerance;
}
