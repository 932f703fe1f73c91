namespace Orbwright.Engine;

/// <summary>A named moment of a clip (time in seconds), passed with its argument to the object's receivers.</summary>
public sealed record ClipEvent(float Time, string Name, string Argument);
