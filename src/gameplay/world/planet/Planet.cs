namespace Orbwright.World;

/// <summary>The level's round planet: its centre is this object's position.</summary>
public class Planet : Component
{
    public float radius = 1f;
    public float gravity = 20f;
    public float groundClippingThresshold = 2f;

    public float Radius => radius;

    public float Gravity => gravity;

    public float GroundClippingThresshold => groundClippingThresshold;

    /// <summary>From the centre to the position, not normalised.</summary>
    public Vector3 GetDirection(Vector3 toPosition) => toPosition - Transform.Position;

    /// <summary>The local up direction at the position.</summary>
    public Vector3 GetNormal(Vector3 toPosition) => Vectors.SafeNormalize(GetDirection(toPosition));
}
