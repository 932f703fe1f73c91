namespace Orbwright.Engine;

/// <summary>A clip placed on a track from <see cref="Start"/> (seconds) for its length, or for <see cref="Duration"/> (a looping clip repeats).</summary>
public sealed record TimelineClip(float Start, AnimationClip Clip, float? Duration = null)
{
    public float End => Start + (Duration ?? Clip.Length);
}
