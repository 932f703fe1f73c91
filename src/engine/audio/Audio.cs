namespace Orbwright.Engine;

/// <summary>
/// The mixer core: every playing voice is summed through its groups into one stereo stream of float
/// samples at <see cref="SampleRate"/>. The host with a sound device pulls the stream with
/// <see cref="Render"/>; without one, each frame mixes its own length of real time and throws it away,
/// so sounds still end when they should.
/// </summary>
public static class Audio
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    internal const int BlockFrames = 512;

    /// <summary>Length of the fade on every start and stop: 4 ms.</summary>
    internal const int RampFrames = SampleRate / 250;

    // Above this level the output bends smoothly toward full scale instead of clipping.
    const float Knee = 0.9f;

    static readonly List<Voice> voices = new(64);
    static readonly Stack<Voice> spareVoices = new(64);
    static readonly List<AudioMixerGroup> groups = new(16);
    static readonly float[] bus = new float[BlockFrames * Channels];
    static float[] discard = new float[BlockFrames * Channels];
    static double owedFrames;

    static Audio()
    {
        Engine.AddStage(LoopStage.Audio, OnFrame);
        Engine.Resetting += Reset;
    }

    /// <summary>Set by the host while a sound device pulls the stream; frames then mix nothing themselves.</summary>
    public static bool HostDriven { get; set; }

    /// <summary>Sample frames mixed since the start.</summary>
    public static long FramesRendered { get; private set; }

    /// <summary>Voices playing, fading or paused.</summary>
    public static int VoiceCount => voices.Count;

    /// <summary>Mixes the next <c>destination.Length / 2</c> frames, interleaved left and right.</summary>
    public static void Render(Span<float> destination)
    {
        int frames = destination.Length / Channels;
        int done = 0;
        while (done < frames)
        {
            int n = Math.Min(BlockFrames, frames - done);
            MixBlock(destination.Slice(done * Channels, n * Channels), n);
            done += n;
        }

        FramesRendered += frames;
    }

    internal static Voice Start(AudioSource source, AudioClip clip, bool loop, bool oneShot, float volumeScale)
    {
        var voice = spareVoices.Count > 0 ? spareVoices.Pop() : new Voice();
        voice.Start(source, clip, loop, oneShot, volumeScale);
        voices.Add(voice);
        if (oneShot)
        {
            source.OneShots++;
        }

        return voice;
    }

    /// <summary>Lets a voice fade out; it no longer belongs to its source.</summary>
    internal static void Release(Voice voice)
    {
        Leave(voice);
        if (voice.State == VoiceState.Paused)
        {
            Finish(voice);
            return;
        }

        voice.State = VoiceState.Stopping;
    }

    internal static void StopAll(AudioSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Source == source && voice.State != VoiceState.Stopping)
            {
                Release(voice);
            }
        }
    }

    internal static void PauseAll(AudioSource source, bool pause)
    {
        foreach (var voice in voices)
        {
            if (voice.Source != source || voice.State == VoiceState.Stopping)
            {
                continue;
            }

            if (pause && voice.State == VoiceState.Playing)
            {
                voice.State = VoiceState.Pausing;
                if (voice.OneShot)
                {
                    source.OneShots--;
                }
            }
            else if (!pause && voice.State is VoiceState.Pausing or VoiceState.Paused)
            {
                voice.State = VoiceState.Playing;
                if (voice.OneShot)
                {
                    source.OneShots++;
                }
            }
        }
    }

    static void OnFrame()
    {
        if (HostDriven)
        {
            return;
        }

        owedFrames += Clock.UnscaledDeltaTime * (double)SampleRate;
        int frames = (int)owedFrames;
        owedFrames -= frames;
        if (frames == 0 || voices.Count == 0)
        {
            return;
        }

        if (discard.Length < frames * Channels)
        {
            discard = new float[frames * Channels];
        }

        var span = discard.AsSpan(0, frames * Channels);
        span.Clear();
        Render(span);
    }

    static void MixBlock(Span<float> destination, int frames)
    {
        var listener = AudioListener.Current?.Transform;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.Audible)
            {
                continue;
            }

            var source = voice.Source!;
            if (source.IsAlive)
            {
                voice.Place = source.Transform.Position;
                voice.Output = source.Output;
            }

            var (left, right) = source.Gains(listener, voice.Place, voice.VolumeScale);
            var target = voice.Output is null ? bus : Route(voice.Output);
            if (!voice.Render(target, frames, left, right))
            {
                Leave(voice);
                Finish(voice);
            }
        }

        foreach (var group in groups)
        {
            group.Flush(group.Parent is null ? bus : group.Parent.Buffer, frames);
        }

        var mixed = bus.AsSpan(0, frames * Channels);
        for (int i = 0; i < mixed.Length; i++)
        {
            destination[i] = Bend(mixed[i]);
        }

        mixed.Clear();
    }

    static float[] Route(AudioMixerGroup group)
    {
        for (var g = group; g is not null && !g.Registered; g = g.Parent)
        {
            g.Registered = true;
            int at = 0;
            while (at < groups.Count && groups[at].Depth >= g.Depth)
            {
                at++;
            }

            groups.Insert(at, g);
        }

        return group.Buffer;
    }

    static float Bend(float x)
    {
        float size = MathF.Abs(x);
        if (size <= Knee)
        {
            return x;
        }

        float bent = Knee + ((1 - Knee) * MathF.Tanh((size - Knee) / (1 - Knee)));
        return MathF.CopySign(MathF.Min(bent, 0.9999f), x);
    }

    // The voice stops counting for its source: it is no longer the source's clip nor one of its playing one-shots.
    static void Leave(Voice voice)
    {
        var source = voice.Source!;
        if (voice.OneShot && voice.State == VoiceState.Playing)
        {
            source.OneShots--;
        }

        if (source.Main == voice)
        {
            source.Main = null;
        }
    }

    static void Finish(Voice voice)
    {
        voices.Remove(voice);
        voice.Source = null;
        spareVoices.Push(voice);
    }

    static void Reset()
    {
        voices.Clear();
        spareVoices.Clear();
        foreach (var group in groups)
        {
            group.ResetState();
        }

        groups.Clear();
        bus.AsSpan().Clear();
        owedFrames = 0;
        FramesRendered = 0;
        HostDriven = false;
    }
}
