namespace Orbwright.World;

/// <summary>A resource node; the level files it under its resource's type.</summary>
public class Resource : Component
{
    public ResourceData? resourceData;

    public ResourceData? ResourceData => resourceData;

    /// <summary>Remaining health; 0 once felled.</summary>
    public float HealthCurrent { get; set; }
}
