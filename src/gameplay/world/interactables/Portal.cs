using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>A gate to another level; only an active one takes the player.</summary>
public class Portal : Component, IInteractable
{
    public bool Active { get; set; }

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
