namespace Orbwright.Game;

public sealed partial class LevelManager
{
    /// <summary>A non-empty debug level text forces its first ";" part as key and stem for every index.</summary>
    public static bool GetDebugLevel(string? debugLevel, List<RemoteLevel?>? remoteLevels, out LevelInfo? levelInfo)
    {
        levelInfo = null;
        if (string.IsNullOrEmpty(debugLevel))
        {
            return false;
        }

        string key = debugLevel.Split(';')[0];
        levelInfo = new LevelInfo(key, key);
        return true;
    }

    /// <summary>The first entry numbered levelIndex + 1 decides; its key must be a known level.</summary>
    public static bool GetManualLevel(int levelIndex, List<ManualLevel?>? manualLevels, List<RemoteLevel?>? remoteLevels, out LevelInfo? levelInfo)
    {
        levelInfo = null;
        if (manualLevels is null)
        {
            Log.Error("Manual Level data is null");
            return false;
        }

        foreach (var entry in manualLevels)
        {
            if (entry != null && (long)entry.n == (long)levelIndex + 1)
            {
                return GetRemoteLevel(entry.k ?? "", remoteLevels, out levelInfo);
            }
        }

        return false;
    }

    /// <summary>
    /// Lays the entries out over consecutive slots by weight, repeating; the keys of an entry are shuffled
    /// by a generator seeded per entry and cycle, so that one entry's slots give different keys. Weights
    /// summing to nothing fail like an empty list, and a negative index counts as the first.
    /// </summary>
    public static bool GetRandomLevel(int levelIndex, List<RandomLevel?>? randomLevels, List<RemoteLevel?>? remoteLevels, out LevelInfo? levelInfo)
    {
        levelInfo = null;
        if (randomLevels is null)
        {
            Log.Error("Random Level data is null");
            return false;
        }

        long total = 0;
        foreach (var entry in randomLevels)
        {
            total += entry?.r ?? 0;
        }

        if (total <= 0)
        {
            return false;
        }

        long index = Math.Max(0, levelIndex);
        long slot = index % total;
        long cycle = index / total;
        long start = 0;
        foreach (var entry in randomLevels)
        {
            long end = start + (entry?.r ?? 0);
            if (entry is null || slot >= end)
            {
                start = end;
                continue;
            }

            var keys = new List<string>((entry.k ?? "").Split(';'));
            Orbwright.Engine.Random.InitState(unchecked((int)(end + (cycle * total))));
            keys.Shuffle();
            long position = (slot - start) % keys.Count;
            return GetRemoteLevel(keys[(int)position], remoteLevels, out levelInfo);
        }

        return false;
    }

    public static bool GetRemoteLevel(string levelKey, List<RemoteLevel?>? remoteLevels, out LevelInfo? levelInfo)
    {
        levelInfo = null;
        if (remoteLevels is null)
        {
            Log.Error("Remote Level data is null");
            return false;
        }

        foreach (var entry in remoteLevels)
        {
            if (entry?.k == levelKey)
            {
                levelInfo = new LevelInfo(entry.k, entry.p ?? "");
                return true;
            }
        }

        return false;
    }
}
