/*
 * Checks playback, mixing, filtering and spatial sound by measuring the samples the engine
 * renders. Tests that set HostDriven pull the sound themselves through Render, and each call moves
 * playback on by the length of its buffer. The others never render: they step the engine's frames
 * and watch IsPlaying, Time and VoiceCount. Constant clips make the expected output plain
 * arithmetic, and many tests throw away a first short buffer so that the fade-in is over before
 * they measure.
 */
namespace Orbwright.Engine.Tests;

public sealed class AudioTests : EngineTest
{
    const int Rate = Audio.SampleRate;

    /// <summary>
    /// The cast comes before the multiplication by channels, so the array holds whole frames even
    /// when the length is not a whole number of samples.
    /// </summary>
    static AudioClip Constant(float value, float seconds, int channels = 1)
    {
        var samples = new float[(int)(seconds * Rate) * channels];
        Array.Fill(samples, value);
        return new AudioClip("constant", samples, channels, Rate);
    }

    static AudioClip Sine(float hertz, float seconds)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = 0.5f * MathF.Sin(2 * MathF.PI * hertz * i / Rate);
        }

        return new AudioClip("sine", samples, 1, Rate);
    }

    static AudioSource MakeSource(AudioClip clip, Vector3 at = default)
    {
        var source = new SceneObject("source").AddComponent<AudioSource>();
        source.Transform.Position = at;
        source.Clip = clip;
        return source;
    }

    static float[] Render(float seconds)
    {
        var buffer = new float[(int)(seconds * Rate) * Audio.Channels];
        Audio.Render(buffer);
        return buffer;
    }

    /// <summary>
    /// Takes interleaved stereo: channel 0 is the even samples, 1 the odd ones, and a negative
    /// channel covers both.
    /// </summary>
    static float Peak(float[] samples, int channel = -1)
    {
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (channel < 0 || i % 2 == channel)
            {
                peak = MathF.Max(peak, MathF.Abs(samples[i]));
            }
        }

        return peak;
    }

    static float Rms(float[] samples)
    {
        double sum = 0;
        foreach (float s in samples)
        {
            sum += s * s;
        }

        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Finds the largest jump between neighbouring samples of one channel, hence the stride of 2
    /// through interleaved stereo. It starts from the first sample's own size, which counts as a
    /// jump from silence.
    /// </summary>
    static float LargestStep(float[] samples)
    {
        float step = MathF.Abs(samples[0]);
        for (int i = 2; i < samples.Length; i++)
        {
            step = MathF.Max(step, MathF.Abs(samples[i] - samples[i - 2]));
        }

        return step;
    }

    /// <summary>
    /// Time scale 0 must not hold a sound back, and pitch 2 plays the 0.5 s clip in 0.25 s. The end
    /// is bracketed by 0.02 s on either side.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(0f, 1f, 0.5f)]
    [InlineData(1f, 2f, 0.25f)]
    public void WithoutADeviceSoundsEndOnTimeWhateverTheTimeScale(float timeScale, float pitch, float seconds)
    {
        Clock.TimeScale = timeScale;
        var source = MakeSource(Constant(0.1f, 0.5f));
        source.Pitch = pitch;
        source.Play();

        StepSeconds(seconds - 0.02);
        Assert.True(source.IsPlaying);
        StepSeconds(0.04);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Audio.VoiceCount);
    }

    [Fact]
    public void ALoopPlaysUntilStoppedAndStopsAtOnce()
    {
        var source = MakeSource(Constant(0.1f, 0.1f));
        source.Loop = true;
        source.Play();

        // The clip lasts 0.1 s, so still playing after 0.6 s means it has wrapped several times.
        StepSeconds(0.3);
        StepSeconds(0.3);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
        // IsPlaying drops as soon as Stop is called, but the voice itself is only required to be
        // gone a moment later.
        StepSeconds(0.02);
        Assert.Equal(0, Audio.VoiceCount);
    }

    [Fact]
    public void StartsAndStopsFadeInsteadOfClicking()
    {
        Audio.HostDriven = true;
        var source = MakeSource(Constant(0.8f, 1f));
        source.Play();
        var start = Render(0.1f);
        source.Stop();
        var stop = Render(0.1f);

        // A fade over 1/250 s from 0 to 0.8 changes by this much per sample, with 1% allowed for
        // rounding. Joining the two buffers also checks the seam where the stop begins.
        float ramp = 0.8f / (Rate / 250f);
        Assert.InRange(LargestStep([.. start, .. stop]), 0, ramp * 1.01f);
        Assert.Equal(0.8f, start[^1], 3);
        Assert.Equal(0f, stop[^1]);
    }

    [Fact]
    public void OneShotsOverlapAndCountAsPlaying()
    {
        Audio.HostDriven = true;
        var source = MakeSource(Constant(0.2f, 1f));
        source.PlayOneShot(Constant(0.2f, 0.1f));
        source.PlayOneShot(Constant(0.1f, 0.3f), volumeScale: 0.5f);
        Assert.True(source.IsPlaying);

        // Both sounds run here: 0.2 plus 0.1 at half volume gives 0.25.
        var both = Render(0.05f);
        Assert.Equal(0.25f, both[^1], 3);

        // At 0.15 s the 0.1 s sound is over and the 0.3 s one keeps the source playing; at 0.35 s
        // both are done. The source's own clip is never started.
        Render(0.1f);
        Assert.True(source.IsPlaying);
        Render(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoudSumNeverClips()
    {
        Audio.HostDriven = true;
        var source = MakeSource(Constant(1f, 0.2f));
        // Six sounds at 1 and six at 0.9 add up to 11.4, yet the peak must stay below 1 and still
        // be loud.
        for (int i = 0; i < 12; i++)
        {
            source.PlayOneShot(Constant(i % 2 == 0 ? 1f : 0.9f, 0.2f));
        }

        var loud = Render(0.1f);
        Assert.InRange(Peak(loud), 0.9f, 0.99999f);
    }

    [Fact]
    public void PauseHoldsThePlaceAndResumeGoesOn()
    {
        var source = MakeSource(Constant(0.1f, 1f));
        source.Play();
        StepSeconds(0.4);
        source.Pause();
        Assert.False(source.IsPlaying);

        // The two paused seconds must not count. After resuming, 0.4 + 0.55 = 0.95 s is still
        // inside the 1 s clip, and another 0.1 s passes its end.
        StepSeconds(2);
        Assert.Equal(0.4f, source.Time, 2);

        source.UnPause();
        Assert.True(source.IsPlaying);
        StepSeconds(0.55);
        Assert.True(source.IsPlaying);
        StepSeconds(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void DisablingASourceStopsIt()
    {
        var source = MakeSource(Constant(0.1f, 1f));
        source.Play();
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);

        source.Play();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Gain is 10^(dB/20), so -6.0206 dB halves the level, and at -80 dB what could remain rounds
    /// to 0 at three decimals. The source plays into the child group while only the parent's volume
    /// is set, which shows that the groups nest.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-80f, 0f)]
    public void GroupVolumesAreDecibelsAndNest(float db, float gain)
    {
        Audio.HostDriven = true;
        var mixer = new AudioMixer("main");
        var effects = mixer.AddGroup("Effects");
        var ui = mixer.AddGroup("Interface", effects);
        mixer.ExposeVolume("sounds", effects);
        Assert.True(mixer.SetFloat("sounds", db));
        Assert.True(mixer.GetFloat("sounds", out float read));
        Assert.Equal(db, read);
        Assert.False(mixer.SetFloat("nothing", 1));

        var source = MakeSource(Constant(0.5f, 1f));
        source.Output = ui;
        source.Play();
        Render(0.05f);
        var steady = Render(0.05f);
        Assert.Equal(0.5f * gain, steady[^1], 3);
    }

    [Fact]
    public void TheLowPassMufflesHighNotesAndKeepsLowOnes()
    {
        Audio.HostDriven = true;
        var mixer = new AudioMixer("music");
        var music = mixer.AddGroup("Music");
        mixer.ExposeLowPass("cutoff", music, 15000);
        Assert.True(mixer.SetFloat("cutoff", 500));
        Assert.True(mixer.GetFloat("cutoff", out float cutoff));
        Assert.Equal(500, cutoff);

        // Measures one note after its onset has settled, then stops it and renders the fade-out so
        // that nothing leaks into the next measurement.
        float Through(float hertz)
        {
            var source = MakeSource(Sine(hertz, 1f));
            source.Output = music;
            source.Play();
            Render(0.1f);
            float level = Rms(Render(0.2f));
            source.Stop();
            Render(0.05f);
            return level;
        }

        // This is the RMS of a sine of amplitude 0.5, the level an open path would give. At 8000
        // Hz a first-order filter set to 500 would still pass about 6%, so the 2% limit demands a
        // steeper one.
        float open = 0.5f / MathF.Sqrt(2);
        Assert.InRange(Through(100), open * 0.9f, open * 1.05f);
        Assert.InRange(Through(8000), 0, open * 0.02f);
    }

    /// <summary>
    /// Between 1 and 11 the gain is (11 - distance) / 10, so distance 6 gives 0.5; beyond 11 it
    /// stays at 0. With a spread of 180, both ears get the same level.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(6f, 0.5f, 0.5f)]
    [InlineData(11f, 0f, 0f)]
    [InlineData(20f, 0f, 0f)]
    public void LinearRolloffFadesFromTheMinimumToTheMaximumDistance(float distance, float left, float right)
    {
        Audio.HostDriven = true;
        new SceneObject("ears").AddComponent<AudioListener>();
        var source = MakeSource(Constant(1f, 1f), new Vector3(0, 0, distance));
        source.SpatialBlend = 1;
        source.RolloffMode = AudioRolloffMode.Linear;
        source.MinDistance = 1;
        source.MaxDistance = 11;
        source.Spread = 180;
        source.Volume = 0.5f;
        source.Play();

        Render(0.05f);
        var steady = Render(0.05f);
        Assert.Equal(0.5f * left, steady[^2], 3);
        Assert.Equal(0.5f * right, steady[^1], 3);
    }

    [Fact]
    public void TheEnabledListenerHearsAndSpreadSetsThePanning()
    {
        Audio.HostDriven = true;
        var near = new SceneObject("near").AddComponent<AudioListener>();
        var far = new SceneObject("far").AddComponent<AudioListener>();
        far.Transform.Position = new Vector3(0, 0, 100);
        near.Enabled = false;
        far.Enabled = false;
        near.Enabled = true;
        Assert.Same(near, AudioListener.Current);

        // The source sits 3 units to the right of the near listener and, with no spread, reaches
        // only the right channel. From the far listener it is about 100 units away, past the
        // maximum of 50, so it falls silent.
        var source = MakeSource(Constant(1f, 2f), new Vector3(3, 0, 0));
        source.SpatialBlend = 1;
        source.RolloffMode = AudioRolloffMode.Linear;
        source.MaxDistance = 50;
        source.Spread = 0;
        source.Play();
        Render(0.05f);
        var fromNear = Render(0.05f);
        Assert.Equal(0f, fromNear[^2], 3);
        Assert.True(fromNear[^1] > 0.9f);

        near.Enabled = false;
        far.Enabled = true;
        Render(0.05f);
        var fromFar = Render(0.05f);
        Assert.Equal(0f, Peak(fromFar), 3);
    }
}
