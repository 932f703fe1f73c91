namespace Orbwright.Engine;

/// <summary>
/// A laid-out element: its index in the parsed text, its baseline origin, its size and its advance,
/// in canvas units.
/// </summary>
public readonly record struct PlacedElement(int Index, Vector2 Origin, float Size, float Advance);
