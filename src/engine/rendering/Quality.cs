namespace Orbwright.Engine;

/// <summary>The graphics quality levels: 0 is low (no shadows), 1 is high (a shadow map).</summary>
public static class Quality
{
    static readonly string[] names = ["Low", "High"];
    static int level = 1;

    public static IReadOnlyList<string> Names => names;
    public static int LevelCount => names.Length;

    public static int Level
    {
        get => level;
        set => level = Math.Clamp(value, 0, LevelCount - 1);
    }

    public static bool Shadows => level >= 1;

    public static void Reset() => level = 1;
}
