namespace Orbwright.Engine;

/// <summary>A scripted sequence of named tracks, such as a cut-scene; built once in content and shared.</summary>
public sealed class Timeline
{
    private readonly List<TimelineTrack> tracks = [];

    public Timeline(string name) => Name = name;

    public string Name { get; }

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    public float Duration
    {
        get
        {
            var end = 0f;
            foreach (var t in tracks) end = Math.Max(end, t.End);
            return end;
        }
    }

    public Timeline Track(string name, params TimelineClip[] clips)
    {
        tracks.Add(new TimelineTrack(name, clips));
        return this;
    }

    public override string ToString() => Name;
}
