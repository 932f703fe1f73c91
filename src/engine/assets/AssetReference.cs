namespace Orbwright.Engine;

/// <summary>A reference to an asset by key, as content stores it in fields.</summary>
public sealed class AssetReference(string key)
{
    public string Key { get; } = key ?? string.Empty;

    /// <summary>True when the key is set and registered in the catalogue.</summary>
    public bool IsValid => Key.Length > 0 && Assets.Locate(Key) != null;

    public override string ToString() => Key;
}
