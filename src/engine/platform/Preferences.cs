using System.Text.Json;

namespace Orbwright.Engine;

/// <summary>
/// A small key-value store kept in the data folder. A key holds one kind of value at a time; asking for
/// another kind gives the default. Changes stay in memory until <see cref="Save"/> (the host also saves on
/// the way out).
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static PreferenceFile? store;

    static Preferences() => Engine.Resetting += () => store = null;

    static PreferenceFile Store => store ??= Load();

    public static int GetInt(string key, int fallback = 0) => Store.Ints.TryGetValue(key, out int v) ? v : fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Floats.TryGetValue(key, out float v) ? v : fallback;

    public static string GetString(string key, string fallback = "") => Store.Strings.TryGetValue(key, out var v) ? v : fallback;

    public static bool HasKey(string key) => Store.Ints.ContainsKey(key) || Store.Floats.ContainsKey(key) || Store.Strings.ContainsKey(key);

    public static void SetInt(string key, int value)
    {
        DeleteKey(key);
        Store.Ints[key] = value;
    }

    public static void SetFloat(string key, float value)
    {
        DeleteKey(key);
        Store.Floats[key] = value;
    }

    public static void SetString(string key, string value)
    {
        DeleteKey(key);
        Store.Strings[key] = value;
    }

    public static void DeleteKey(string key)
    {
        Store.Ints.Remove(key);
        Store.Floats.Remove(key);
        Store.Strings.Remove(key);
    }

    public static void DeleteAll() => store = new PreferenceFile();

    /// <summary>Writes the store to the data folder, replacing the old file in one step.</summary>
    public static void Save()
    {
        if (store is null)
        {
            return;
        }

        string path = FilePath;
        string temporary = path + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(store, PreferenceFileJson.Default.PreferenceFile));
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the preferences to {path}: {e.Message}");
        }
    }

    static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    static PreferenceFile Load()
    {
        string path = FilePath;
        if (!File.Exists(path))
        {
            return new PreferenceFile();
        }

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), PreferenceFileJson.Default.PreferenceFile) ?? new PreferenceFile();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The preferences in {path} could not be read and start empty: {e.Message}");
            return new PreferenceFile();
        }
    }
}
