namespace Orbwright.Engine;

/// <summary>Two colliders that touched in the last step, with the points where they did.</summary>
internal sealed class ContactPair
{
    public readonly ContactPoint[] Points = new ContactPoint[Collision.MaxContacts];
    public Collider A = null!;
    public Collider B = null!;
    public long Key;
    public int Born;
    public int Stamp;
    public int Count;

    public static long KeyOf(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    public bool Involves(Collider c) => A == c || B == c;

    public void AddPoint(ContactPoint point)
    {
        if (Count < Points.Length)
        {
            Points[Count++] = point;
        }
    }
}
