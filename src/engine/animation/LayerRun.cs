namespace Orbwright.Engine;

/// <summary>Run state of one layer of one animator.</summary>
internal sealed class LayerRun
{
    public int State;
    /// <summary>Normalised time of the current state: 1 at the end of the first pass.</summary>
    public float Time;
    /// <summary>Entered and not yet advanced: events at time 0 are still due.</summary>
    public bool Fresh = true;

    /// <summary>Target of the running cross-fade, or -1.</summary>
    public int Next = -1;
    public float NextTime;
    public bool NextFresh;
    public float Fade;
    public float FadeDuration;
    /// <summary>The state being left raises no events past this normalised time.</summary>
    public float SourceCap;

    public float Weight;

    public void Enter(int state, float time)
    {
        State = state;
        Time = time;
        Fresh = true;
        Next = -1;
    }
}
