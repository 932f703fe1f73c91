namespace Orbwright.Content;

/// <summary>
/// One piece a building stage reveals: the path below the building's animator, and where it rests.
/// A piece that rises comes up out of the ground to its rest instead of popping in.
/// </summary>
public sealed record StagedPart(string Path, Vector3 Home, bool Rises = false);
