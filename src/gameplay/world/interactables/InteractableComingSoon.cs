using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>A marker of something not yet in the game; it answers the player's visit.</summary>
public class InteractableComingSoon : Component, IInteractable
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
