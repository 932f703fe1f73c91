namespace Orbwright.Actors;

/// <summary>The shark that hunts a swimming player.</summary>
public class Shark : Component
{
}
