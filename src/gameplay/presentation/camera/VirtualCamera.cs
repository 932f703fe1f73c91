namespace Orbwright.Presentation;

/// <summary>A pose the world camera eases towards in one game state.</summary>
public class VirtualCamera : Component
{
}
