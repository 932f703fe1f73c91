namespace Orbwright.Actors;

/// <summary>The ship: a pawn standing on its deck is carried along with it.</summary>
public class Vehicle : Component, IInteractable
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
