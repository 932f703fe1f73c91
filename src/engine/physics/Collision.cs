namespace Orbwright.Engine;

/// <summary>One point where two solid colliders touch.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, float Separation);

/// <summary>A contact between a collider and another one, seen from the first.</summary>
public sealed class Collision
{
    public const int MaxContacts = 4;

    private readonly ContactPoint[] contacts = new ContactPoint[MaxContacts];

    /// <summary>The collider on our object that takes part in the contact.</summary>
    public Collider ThisCollider { get; internal set; } = null!;

    /// <summary>The other collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    public RigidBody? Body => Collider.Body;

    public SceneObject Object => Collider.Object;

    /// <summary>Velocity of the other side relative to ours, at the moment of the notice.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    public int ContactCount { get; private set; }

    public ContactPoint GetContact(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)ContactCount, nameof(index));
        return contacts[index];
    }

    internal void Clear() => ContactCount = 0;

    internal void Add(ContactPoint contact)
    {
        if (ContactCount < MaxContacts)
        {
            contacts[ContactCount++] = contact;
        }
    }
}
