namespace Orbwright.Actors;

/// <summary>A tool in a pawn's hand, made from its definition.</summary>
public class Tool : Component
{
    public ToolData toolData = null!;
}
