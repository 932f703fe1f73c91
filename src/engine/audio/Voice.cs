namespace Orbwright.Engine;

/// <summary>
/// One clip being played by a source: the source's own clip or a one-shot. Starts and stops ride a short
/// ramp so that no step reaches the output; gains glide across each block for the same reason.
/// </summary>
internal sealed class Voice
{
    public AudioSource? Source;
    public AudioClip Clip = null!;
    public AudioMixerGroup? Output;
    public double Position;
    public bool Loop;
    public bool OneShot;
    public float VolumeScale;
    public VoiceState State;
    public float Envelope;
    public float LeftGain;
    public float RightGain;
    public bool GainsSet;
    public Vector3 Place;

    public bool Audible => State is VoiceState.Playing or VoiceState.Pausing or VoiceState.Stopping;

    public void Start(AudioSource source, AudioClip clip, bool loop, bool oneShot, float volumeScale)
    {
        Source = source;
        Clip = clip;
        Output = source.Output;
        Position = 0;
        Loop = loop;
        OneShot = oneShot;
        VolumeScale = volumeScale;
        State = VoiceState.Playing;
        Envelope = 0;
        GainsSet = false;
        Place = source.Transform.Position;
    }

    /// <summary>Mixes up to <paramref name="frames"/> frames into <paramref name="target"/>; false once the voice is done.</summary>
    public bool Render(Span<float> target, int frames, float leftGain, float rightGain)
    {
        if (!GainsSet)
        {
            LeftGain = leftGain;
            RightGain = rightGain;
            GainsSet = true;
        }

        float[] data = Clip.Samples;
        int length = Clip.Frames;
        bool stereo = Clip.Channels == 2;
        double step = Source is null ? Clip.Frequency / (double)Audio.SampleRate
            : Math.Max(0, Source.Pitch) * Clip.Frequency / Audio.SampleRate;
        float ramp = 1f / Audio.RampFrames;
        float target01 = State == VoiceState.Playing ? 1 : 0;
        float dl = (leftGain - LeftGain) / frames;
        float dr = (rightGain - RightGain) / frames;
        float l = LeftGain;
        float r = RightGain;
        bool alive = true;

        for (int i = 0; i < frames; i++)
        {
            if (Envelope < target01)
            {
                Envelope = MathF.Min(target01, Envelope + ramp);
            }
            else if (Envelope > target01)
            {
                Envelope = MathF.Max(target01, Envelope - ramp);
                if (Envelope == 0)
                {
                    alive = State == VoiceState.Pausing && Hold();
                    break;
                }
            }

            l += dl;
            r += dr;
            int i0 = (int)Position;
            float frac = (float)(Position - i0);
            int i1 = i0 + 1;
            if (i1 >= length)
            {
                i1 = Loop ? 0 : -1;
            }

            float a, b;
            if (stereo)
            {
                a = Lerp(data[2 * i0], i1 < 0 ? 0 : data[2 * i1], frac);
                b = Lerp(data[(2 * i0) + 1], i1 < 0 ? 0 : data[(2 * i1) + 1], frac);
            }
            else
            {
                a = b = Lerp(data[i0], i1 < 0 ? 0 : data[i1], frac);
            }

            target[2 * i] += a * l * Envelope;
            target[(2 * i) + 1] += b * r * Envelope;

            Position += step;
            if (Position >= length)
            {
                if (!Loop)
                {
                    alive = false;
                    break;
                }

                Position %= length;
            }
        }

        LeftGain = leftGain;
        RightGain = rightGain;
        return alive;
    }

    // A pause that has faded out keeps its place and waits for the source to resume it.
    bool Hold()
    {
        State = VoiceState.Paused;
        return true;
    }

    static float Lerp(float a, float b, float t) => a + ((b - a) * t);
}
