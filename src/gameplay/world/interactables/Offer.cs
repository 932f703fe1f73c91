using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>An in-world offer stand; the ticket offer screen remembers which one opened it.</summary>
public class Offer : Component, IInteractable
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
