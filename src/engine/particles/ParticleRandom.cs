namespace Orbwright.Engine;

/// <summary>
/// Each system draws from its own small generator, so effects on screen never shift the shared random
/// sequence the game's rules depend on.
/// </summary>
internal struct ParticleRandom
{
    private uint state;

    public ParticleRandom(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>In [0, 1].</summary>
    public float Value()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / 16777215f);
    }

    public Vector3 OnUnitSphere()
    {
        var z = (Value() * 2f) - 1f;
        var angle = Value() * MathF.Tau;
        var r = MathF.Sqrt(Math.Max(0f, 1f - (z * z)));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }
}
