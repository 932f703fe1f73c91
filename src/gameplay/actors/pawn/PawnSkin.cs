namespace Orbwright.Actors;

/// <summary>What the user sees of a pawn; cut-scenes bind its animator.</summary>
public class PawnSkin : Component
{
    public Animator animator = null!;

    public Animator Animator => animator;
}
