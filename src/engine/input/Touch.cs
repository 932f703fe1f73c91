namespace Orbwright.Engine;

/// <summary>One finger as seen in the current frame; positions are window pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
