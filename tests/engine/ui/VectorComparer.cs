namespace Orbwright.Engine.Tests;

/// <summary>Equality of vectors within a tolerance, for assertions.</summary>
public sealed class VectorComparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

    public int GetHashCode(Vector2 obj) => 0;
}
