using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>A resource node; only a tool of its definition's type gathers it.</summary>
public class Resource : Component, IInteractable
{
    public ResourceData? resourceData;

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
