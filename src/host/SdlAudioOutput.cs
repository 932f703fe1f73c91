using SDL;
using static SDL.SDL3;

namespace Orbwright.Host;

/// <summary>
/// Feeds the engine's mixed sound to the default playback device through one stream. Each frame tops the
/// stream up to a few frames' worth of sound, so the device never runs dry between frames.
/// </summary>
internal sealed unsafe class SdlAudioOutput : IDisposable
{
    const int BytesPerFrame = Audio.Channels * sizeof(float);
    const int MinLeadFrames = Audio.SampleRate / 25;
    const int MaxLeadFrames = Audio.SampleRate / 8;

    readonly SDL_AudioStream* stream;
    readonly float[] buffer = new float[MaxLeadFrames * Audio.Channels];
    bool paused;

    SdlAudioOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Opens the device, or says once that the game runs silent and returns null.</summary>
    public static SdlAudioOutput? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Warn($"No sound device could be opened, so the game runs silent ({SdlWindow.Reason()}).");
            return null;
        }

        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Audio.Channels, freq = Audio.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, null, IntPtr.Zero);
        if (stream is null)
        {
            Log.Warn($"No sound device could be opened, so the game runs silent ({SdlWindow.Reason()}).");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        Audio.HostDriven = true;
        return new SdlAudioOutput(stream);
    }

    /// <summary>Mixes as much as keeps about three frames of sound waiting in the device's queue.</summary>
    public void Feed(int frameRate)
    {
        if (paused)
        {
            return;
        }

        int lead = Math.Clamp(3 * Audio.SampleRate / Math.Max(frameRate, 1), MinLeadFrames, MaxLeadFrames);
        int queued = SDL_GetAudioStreamQueued(stream) / BytesPerFrame;
        int frames = lead - queued;
        if (frames <= 0)
        {
            return;
        }

        var span = buffer.AsSpan(0, frames * Audio.Channels);
        span.Clear();
        Audio.Render(span);
        fixed (float* data = buffer)
        {
            SDL_PutAudioStreamData(stream, (IntPtr)data, frames * BytesPerFrame);
        }
    }

    /// <summary>Holds the device while the game is in the background.</summary>
    public void SetPaused(bool value)
    {
        if (value == paused)
        {
            return;
        }

        paused = value;
        if (value)
        {
            SDL_PauseAudioStreamDevice(stream);
        }
        else
        {
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        Audio.HostDriven = false;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
