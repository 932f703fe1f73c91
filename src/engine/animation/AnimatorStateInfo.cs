namespace Orbwright.Engine;

/// <summary>Where a layer stands: the state, one pass's length in seconds, and how many passes have played.</summary>
public readonly record struct AnimatorStateInfo(string Name, int NameId, float Length, float NormalizedTime, bool Loops, AnimationClip? Clip)
{
    public bool IsName(string name) => Name == name;
}
