/*
 * Computes the tier and screen values lazily: the first read or write of a property runs Compute,
 * which fills the static fields, and later accesses reuse them. A non-zero remote graphics setting
 * takes precedence over the hardware test in DeviceTierIndex. The engine's Resetting event clears
 * only the computed flag, so the next access works everything out afresh. Remotes.Config needs its
 * final values before the first access, because a later change is not picked up in the same run.
 */
namespace Orbwright.Game;

/// <summary>
/// Decides once per run whether the device is low or high tier, and remembers the screen's resolution
/// at that moment. The tier is the engine's quality level.
/// </summary>
public static class DeviceInfo
{
    public enum DeviceTier
    {
        Low = 0,
        High = 1,
    }

    /// <summary>Graphics devices always treated as low tier.</summary>
    public static readonly IReadOnlyList<string> BAD_GPUS = ["Adreno (TM) 308", "Mali-T830"];

    const int MinimumSystemMemory = 2048;
    const int MinimumGraphicsMemory = 768;
    const int MinimumApiLevel = 28;

    static bool computed;
    static DeviceTier tier = DeviceTier.High;
    static int refreshRate;
    static int width;
    static int height;

    static DeviceInfo() => Orbwright.Engine.Engine.Resetting += () => computed = false;

    public static DeviceTier deviceTier
    {
        get
        {
            Compute();
            return tier;
        }

        set
        {
            // Computing first protects the assigned tier; otherwise the next read would run
            // Compute and overwrite it.
            Compute();
            tier = value;
        }
    }

    public static int defaultRefreshRate
    {
        get
        {
            Compute();
            return refreshRate;
        }
    }

    public static int defaultResolutionWidth
    {
        get
        {
            Compute();
            return width;
        }
    }

    public static int defaultResolutionHeight
    {
        get
        {
            Compute();
            return height;
        }
    }

    /// <summary>The tier the device itself calls for, whatever the configuration says.</summary>
    public static int DeviceTierIndex()
    {
        if (Orbwright.Engine.DeviceInfo.SystemMemorySize < MinimumSystemMemory
            || Orbwright.Engine.DeviceInfo.GraphicsMemorySize < MinimumGraphicsMemory)
        {
            return (int)DeviceTier.Low;
        }

        foreach (var bad in BAD_GPUS)
        {
            if (string.Equals(Orbwright.Engine.DeviceInfo.GraphicsDeviceName, bad, StringComparison.Ordinal))
            {
                return (int)DeviceTier.Low;
            }
        }

        return Orbwright.Engine.DeviceInfo.ApiLevel >= MinimumApiLevel ? (int)DeviceTier.High : (int)DeviceTier.Low;
    }

    static void Compute()
    {
        if (computed)
        {
            return;
        }

        computed = true;
        int setting = Remotes.Config.graphicsDefaultSetting;
        // Zero leaves the choice to the hardware; other settings are one above the tier, so 1
        // gives Low and 2 gives High. The clamp below then keeps the result within the existing
        // quality levels: with two levels, a setting of 5 becomes 4 and ends as 1.
        int chosen = setting != 0 ? setting - 1 : DeviceTierIndex();
        tier = (DeviceTier)Math.Clamp(chosen, 0, Math.Max(0, Quality.LevelCount - 1));
        var resolution = Screen.CurrentResolution;
        refreshRate = resolution.RefreshRate;
        width = resolution.Width;
        height = resolution.Height;
    }
}
