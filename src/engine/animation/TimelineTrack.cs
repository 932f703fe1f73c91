namespace Orbwright.Engine;

/// <summary>A named row of a timeline whose clips drive whatever animator the player binds to it.</summary>
public sealed class TimelineTrack
{
    private readonly TimelineClip[] clips;

    internal TimelineTrack(string name, TimelineClip[] clips)
    {
        Name = name;
        this.clips = clips;
    }

    public string Name { get; }
    public IReadOnlyList<TimelineClip> Clips => clips;

    public float End
    {
        get
        {
            var end = 0f;
            foreach (var c in clips) end = Math.Max(end, c.End);
            return end;
        }
    }

    /// <summary>The clip playing at a time, with the time inside it; null between clips.</summary>
    internal TimelineClip? At(float time, out float clipTime)
    {
        clipTime = 0f;
        TimelineClip? playing = null;
        foreach (var c in clips)
        {
            if (time >= c.Start && time <= c.End) playing = c;
        }
        if (playing == null) return null;
        var t = time - playing.Start;
        var length = playing.Clip.Length;
        clipTime = playing.Clip.Loops && length > 0f ? t - (MathF.Floor(t / length) * length) : Math.Min(t, length);
        return playing;
    }
}
