namespace Orbwright.Actors;

/// <summary>Marks a pawn's sound object; it has no behaviour of its own.</summary>
public sealed class PawnAudio : Component
{
}
