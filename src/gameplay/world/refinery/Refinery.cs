using Orbwright.Actors;

namespace Orbwright.World;

/// <summary>A refinery; the level files it under its definition's type.</summary>
public class Refinery : Component, IInteractable
{
    public RefineryData? refineryData;

    /// <summary>Only an active refinery is used by the player.</summary>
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
