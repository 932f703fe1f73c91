/*
 * Registers and loads a scene whose component synthesises the tone when it starts and checks the
 * clock on later frames.
 */
namespace Orbwright.Host.Probe;

/// <summary>A listener and one looping 440 Hz tone at half volume; quits after <see cref="Seconds"/>.</summary>
public sealed class ToneScene : Component
{
    public const float Hertz = 440;

    /// <summary>
    /// Start returns no instance to its caller, so the duration travels through this static.
    /// </summary>
    public static float Seconds { get; set; } = 1;

    public static void Start()
    {
        Scenes.Register("tone", _ => new SceneObject("tone").AddComponent<ToneScene>());
        Scenes.LoadSingle("tone");
    }

    protected override void OnStart()
    {
        Object.AddComponent<AudioListener>();
        // One second of samples holds exactly 440 whole cycles, so the end of the clip meets its
        // beginning without a jump when it loops.
        var samples = new float[Audio.SampleRate];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.8f * MathF.Sin(2 * MathF.PI * Hertz * i / Audio.SampleRate);
        }

        var source = Object.AddComponent<AudioSource>();
        source.Clip = new AudioClip("tone", samples, 1, Audio.SampleRate);
        source.Loop = true;
        source.Volume = 0.5f;
        source.Play();
    }

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime >= Seconds)
        {
            Application.Quit();
        }
    }
}
