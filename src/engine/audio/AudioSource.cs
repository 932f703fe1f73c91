namespace Orbwright.Engine;

/// <summary>
/// Plays clips at its object's place: its own clip (looping or not), and any number of overlapping
/// one-shots. A source is playing while any of them is. Sounds run in real time, so a time scale of 0
/// does not hold them.
/// </summary>
public sealed class AudioSource : Component
{
    float volume = 1;
    float spatialBlend;
    float spread;

    internal Voice? Main { get; set; }

    internal int OneShots { get; set; }

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Playback speed; 2 plays an octave up in half the time.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>0 plays flat at full volume anywhere; 1 is heard from its place only.</summary>
    public float SpatialBlend
    {
        get => spatialBlend;
        set => spatialBlend = Math.Clamp(value, 0, 1);
    }

    /// <summary>Degrees: 0 pans fully by direction, 180 sounds the same in both ears, 360 pans reversed.</summary>
    public float Spread
    {
        get => spread;
        set => spread = Math.Clamp(value, 0, 360);
    }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public AudioRolloffMode RolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>Kept for content that sets it; moving sources are not pitch-shifted.</summary>
    public float DopplerLevel { get; set; } = 1;

    /// <summary>The group this source feeds; none feeds the output directly.</summary>
    public AudioMixerGroup? Output { get; set; }

    public bool IsPlaying => (Main is { State: VoiceState.Playing }) || OneShots > 0;

    /// <summary>Seconds into the source's own clip.</summary>
    public float Time => Main is null ? 0 : (float)(Main.Position / Main.Clip.Frequency);

    /// <summary>Starts the clip from its beginning, ending the one that was playing.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        if (Main is not null)
        {
            Audio.Release(Main);
        }

        Main = Audio.Start(this, Clip, Loop, oneShot: false, volumeScale: 1);
    }

    /// <summary>Plays a clip once over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsActiveAndEnabled)
        {
            return;
        }

        Audio.Start(this, clip, loop: false, oneShot: true, volumeScale: volumeScale);
    }

    /// <summary>Ends the clip and every one-shot, with a short fade.</summary>
    public void Stop() => Audio.StopAll(this);

    public void Pause() => Audio.PauseAll(this, pause: true);

    public void UnPause() => Audio.PauseAll(this, pause: false);

    protected override void OnEnabled()
    {
        if (PlayOnAwake && Clip is not null)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();

    /// <summary>The gains this source gives its left and right channel, heard from <paramref name="listener"/>.</summary>
    internal (float Left, float Right) Gains(Transform? listener, Vector3 place, float scale)
    {
        float flat = volume * scale;
        if (spatialBlend <= 0)
        {
            return (flat, flat);
        }

        if (listener is null)
        {
            float rest = flat * (1 - spatialBlend);
            return (rest, rest);
        }

        var offset = place - listener.Position;
        float distance = offset.Length();
        float fade = Rolloff(distance);
        float pan = 0;
        if (distance > 1e-4f)
        {
            pan = Vector3.Dot(offset / distance, listener.Right) * (1 - (spread / 180));
        }

        float left = fade * MathF.Min(1, 1 - pan);
        float right = fade * MathF.Min(1, 1 + pan);
        return (flat * (1 - spatialBlend + (spatialBlend * left)), flat * (1 - spatialBlend + (spatialBlend * right)));
    }

    float Rolloff(float distance)
    {
        float min = MathF.Max(MinDistance, 1e-3f);
        float max = MathF.Max(MaxDistance, min);
        if (distance <= min)
        {
            return 1;
        }

        if (distance >= max)
        {
            return 0;
        }

        return RolloffMode == AudioRolloffMode.Linear ? (max - distance) / (max - min) : min / distance;
    }
}
