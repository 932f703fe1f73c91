namespace Orbwright.Game;

/// <summary>The environment sequence; it repeats from its start after its last entry.</summary>
[Serializable]
public sealed class EnvironmentSequence
{
    public List<EnvironmentSequenceData?>? environmentSequence;
}
