namespace Orbwright.World;

/// <summary>An in-world offer stand; the ticket offer screen remembers which one opened it.</summary>
public class Offer : Component
{
}
