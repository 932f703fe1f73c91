/*
 * Stores a box as centre and half-sizes, and derives its size and corners on each read. Growing
 * the box goes through the corners: both Encapsulate methods take the outermost corners and
 * rebuild the value with FromMinMax. A default value is a point at the origin, not an empty box,
 * so encapsulating into it keeps the origin inside.
 */
namespace Orbwright.Engine;

/// <summary>An axis-aligned box, kept as a centre and half-sizes.</summary>
public struct Bounds : IEquatable<Bounds>
{
    /// <summary>
    /// Takes the full size: a size of 2 around 0 gives extents of 1 and corners at -1 and 1.
    /// </summary>
    public Bounds(Vector3 center, Vector3 size)
    {
        Center = center;
        Extents = size * 0.5f;
    }

    public Vector3 Center { get; set; }
    public Vector3 Extents { get; set; }
    public readonly Vector3 Size => Extents * 2f;
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public void Encapsulate(Vector3 point) => this = FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public void Encapsulate(Bounds other) => this = FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly bool Contains(Vector3 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.Z >= Min.Z && point.X <= Max.X && point.Y <= Max.Y && point.Z <= Max.Z;

    /// <summary>
    /// Boxes that only touch count as intersecting, just as Contains accepts points on the surface.
    /// </summary>
    public readonly bool Intersects(Bounds other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y && Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    /// <summary>The box that holds this one after it is carried by a row-vector matrix.</summary>
    public readonly Bounds TransformedBy(Matrix4x4 m)
    {
        var c = Vector3.Transform(Center, m);
        var e = Extents;
        // Absolute values make each axis add its full reach whatever its sign. Extents of 1 turned
        // 45 degrees about Z reach about 0.71 + 0.71 = 1.41 along X.
        var x = new Vector3(Math.Abs(m.M11), Math.Abs(m.M12), Math.Abs(m.M13)) * e.X;
        var y = new Vector3(Math.Abs(m.M21), Math.Abs(m.M22), Math.Abs(m.M23)) * e.Y;
        var z = new Vector3(Math.Abs(m.M31), Math.Abs(m.M32), Math.Abs(m.M33)) * e.Z;
        return new Bounds { Center = c, Extents = x + y + z };
    }

    public readonly bool Equals(Bounds other) => Center == other.Center && Extents == other.Extents;
    public override readonly bool Equals(object? obj) => obj is Bounds b && Equals(b);
    public override readonly int GetHashCode() => HashCode.Combine(Center, Extents);
    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);
    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);
}
