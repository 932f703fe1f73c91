namespace Orbwright.Actors;

/// <summary>Whatever a pawn uses by touching it; the pawn passed is always the one acting.</summary>
public interface IInteractable
{
    SceneObject Object { get; }

    void OnInteractionEnter(Pawn pawn);

    void OnInteractionStay(Pawn pawn);

    void OnInteractionExit(Pawn pawn);
}
