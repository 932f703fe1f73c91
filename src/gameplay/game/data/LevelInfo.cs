namespace Orbwright.Game;

/// <summary>A level key with the stem of its level object's key.</summary>
public sealed class LevelInfo(string key, string template)
{
    public string key = key ?? "";
    public string template = template ?? "";
}
