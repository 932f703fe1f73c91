namespace Orbwright.Actors;

/// <summary>What a pawn holds; the main menu reads the tools.</summary>
public class PawnInventory : Component
{
    public List<Tool> tools = [];
}
