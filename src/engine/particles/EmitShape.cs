namespace Orbwright.Engine;

/// <summary>Where particles are born and which way they fly, in the system's own space.</summary>
public enum EmitShape
{
    /// <summary>From within the radius, outward in every direction.</summary>
    Sphere,
    /// <summary>From within the radius, outward over the upper half (+y).</summary>
    Hemisphere,
    /// <summary>From a disc of the radius, up (+y) within the cone angle.</summary>
    Cone,
}
