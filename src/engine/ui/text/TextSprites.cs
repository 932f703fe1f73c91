/*
 * Keeps a process-wide table from sprite name to frames, which Register fills and TryGet reads. An
 * engine reset empties it, so names must be registered again afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orbwright.Engine;

/// <summary>The sprites labels can show inline, by the name and index a sprite tag gives.</summary>
public static class TextSprites
{
    static readonly Dictionary<string, Sprite[]> sprites = new(StringComparer.Ordinal);

    static TextSprites() => Engine.Resetting += () => sprites.Clear();

    public static void Register(string name, params Sprite[] frames)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(frames);
        if (frames.Length == 0) throw new ArgumentException("A sprite name needs at least one sprite.", nameof(frames));
        // Registering a name again replaces its frames, and the array is kept as passed, not
        // copied.
        sprites[name] = frames;
    }

    public static bool TryGet(string name, int index, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = null;
        // Cast to uint, a negative index becomes huge, so one comparison rejects both ends.
        if (!sprites.TryGetValue(name, out var frames) || (uint)index >= (uint)frames.Length) return false;
        sprite = frames[index];
        return true;
    }

    public static bool Contains(string name) => sprites.ContainsKey(name);
}
