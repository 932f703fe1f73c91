namespace Orbwright.Engine;

/// <summary>
/// The ears of the scene. Positional sounds are heard from the enabled listener; with several enabled,
/// the one enabled last.
/// </summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> enabled = new(2);

    static AudioListener() => Engine.Resetting += enabled.Clear;

    /// <summary>The listener sounds are heard from, or null when none is enabled.</summary>
    public static AudioListener? Current => enabled.Count == 0 ? null : enabled[^1];

    protected override void OnEnabled() => enabled.Add(this);

    protected override void OnDisabled() => enabled.Remove(this);
}
