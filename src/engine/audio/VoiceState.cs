namespace Orbwright.Engine;

/// <summary>Where a voice is between start and release.</summary>
internal enum VoiceState
{
    Playing,
    Pausing,
    Paused,
    Stopping,
}
