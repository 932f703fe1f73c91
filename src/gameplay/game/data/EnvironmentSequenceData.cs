namespace Orbwright.Game;

/// <summary>A run of the environment sequence: "l" consecutive levels use the environment of key "k".</summary>
[Serializable]
public sealed class EnvironmentSequenceData
{
    public int l;
    public string? k;
}
