namespace Orbwright.Presentation;

/// <summary>Plays the game's sounds and owns the mixer settings and the listeners.</summary>
public class SoundManager : Component
{
    static SoundManager? instance;

    public SoundManagerSettings settings = new();

    static SoundManager() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    public static SoundManager? I => instance.Exists() ? instance : null;

    public ListenerConfiguration ListenerState { get; private set; }

    public void AudioListener(ListenerConfiguration state) => ListenerState = state;

    protected override void OnCreated() => instance = this;
}
