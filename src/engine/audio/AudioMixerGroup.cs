using NAudio.Dsp;

namespace Orbwright.Engine;

/// <summary>
/// A bus of the mixer: the sources routed to it are summed, filtered by its low-pass (when it has one),
/// scaled by its volume and passed on to its parent, or to the output for the master group.
/// </summary>
public sealed class AudioMixerGroup
{
    // Q of a plain second-order low-pass with no resonance peak.
    const float FilterQ = 0.7071f;

    BiQuadFilter? left;
    BiQuadFilter? right;
    float lowPassCutoff = float.PositiveInfinity;
    float appliedCutoff;
    float lastGain = -1;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
        Depth = parent is null ? 0 : parent.Depth + 1;
    }

    public AudioMixer Mixer { get; }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    /// <summary>Volume in decibels; 0 passes the sum unchanged, -80 silences it.</summary>
    public float VolumeDb { get; set; }

    /// <summary>Cutoff of the group's low-pass filter in hertz; infinity when it has none.</summary>
    public float LowPassCutoff
    {
        get => lowPassCutoff;
        set => lowPassCutoff = value > 0 ? value : 10;
    }

    internal int Depth { get; }

    internal float[] Buffer { get; private set; } = new float[Audio.BlockFrames * 2];

    internal bool Registered { get; set; }

    public override string ToString() => $"{Mixer.Name}/{Name}";

    /// <summary>Filters and scales the summed block, adds it to <paramref name="target"/> and clears it.</summary>
    internal void Flush(Span<float> target, int frames)
    {
        var block = Buffer.AsSpan(0, frames * 2);
        if (!float.IsPositiveInfinity(lowPassCutoff))
        {
            Filter(block);
        }

        float gain = Decibels.ToGain(VolumeDb);
        float from = lastGain < 0 ? gain : lastGain;
        float step = (gain - from) / frames;
        for (int i = 0; i < frames; i++)
        {
            float g = from + step * (i + 1);
            target[2 * i] += block[2 * i] * g;
            target[(2 * i) + 1] += block[(2 * i) + 1] * g;
        }

        lastGain = gain;
        block.Clear();
    }

    void Filter(Span<float> block)
    {
        float cutoff = Math.Clamp(lowPassCutoff, 10, Audio.SampleRate * 0.45f);
        if (left is null || right is null)
        {
            left = BiQuadFilter.LowPassFilter(Audio.SampleRate, cutoff, FilterQ);
            right = BiQuadFilter.LowPassFilter(Audio.SampleRate, cutoff, FilterQ);
            appliedCutoff = cutoff;
        }
        else if (cutoff != appliedCutoff)
        {
            left.UpdateLowPassFilter(Audio.SampleRate, cutoff, FilterQ);
            right.UpdateLowPassFilter(Audio.SampleRate, cutoff, FilterQ);
            appliedCutoff = cutoff;
        }

        for (int i = 0; i < block.Length; i += 2)
        {
            block[i] = left.Transform(block[i]);
            block[i + 1] = right.Transform(block[i + 1]);
        }
    }

    internal void ResetState()
    {
        left?.ResetState();
        right?.ResetState();
        lastGain = -1;
        Buffer.AsSpan().Clear();
        Registered = false;
    }
}
