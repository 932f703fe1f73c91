namespace Orbwright.Foundation;

/// <summary>An offset, a rotation in Euler degrees and a scale kept together, as content sets them.</summary>
[Serializable]
public class Orientation
{
    public Vector3 offset;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;

    public Orientation()
    {
    }

    public Orientation(Vector3 offset, Quaternion rotation, Vector3 scale)
        : this(offset, Rotations.ToEuler(rotation), scale)
    {
    }

    public Orientation(Vector3 offset, Vector3 rotation, Vector3 scale)
    {
        this.offset = offset;
        this.rotation = rotation;
        this.scale = scale;
    }

    /// <summary>The transform's world position and rotation, and its local scale.</summary>
    public Orientation(Transform transform)
        : this(transform.Position, transform.EulerAngles, transform.LocalScale)
    {
    }

    public Vector3 Offset => offset;

    public Vector3 Angles => rotation;

    public Quaternion Rotation => Rotations.Euler(rotation);

    public Vector3 Scale => scale;

    public float Size => scale.X;
}
