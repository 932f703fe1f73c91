namespace Orbwright.Actors;

/// <summary>The player's pawn, created by the level at its spawn point.</summary>
public class Player : Pawn
{
    /// <summary>Riding a raft.</summary>
    public bool Mounted { get; set; }

    public Mountable? CurrentMountable { get; set; }
}
