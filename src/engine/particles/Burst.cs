namespace Orbwright.Engine;

/// <summary>A number of particles emitted at once, a time (seconds) into each cycle of the system.</summary>
public readonly record struct Burst(float Time, int Count);
