namespace Orbwright.Engine;

/// <summary>The whole state of the shared random generator: four 32-bit words.</summary>
public readonly record struct RandomState(int S0, int S1, int S2, int S3);
