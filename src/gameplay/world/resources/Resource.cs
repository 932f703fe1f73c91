using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>A resource node; the level files it under its resource's type, and only a tool of its type gathers it.</summary>
public class Resource : Component, IInteractable
{
    public ResourceData? resourceData;

    public ResourceData? ResourceData => resourceData;

    /// <summary>Remaining health; 0 once felled.</summary>
    public float HealthCurrent { get; set; }

    public void OnInteractionEnter(Pawn pawn)
    {
    }

    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn)
    {
    }
}
