using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>A stash the player empties by walking up to it.</summary>
public class Pickup : Component, IInteractable
{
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
