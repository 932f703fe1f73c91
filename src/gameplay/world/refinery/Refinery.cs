namespace Orbwright.World;

/// <summary>A refinery; the level files it under its definition's type.</summary>
public class Refinery : Component
{
    public RefineryData? refineryData;
}
