using System.Runtime.InteropServices;

namespace Orbwright.Engine;

/// <summary>
/// What the game may ask about the machine to choose its quality. The host fills in the graphics device;
/// tests may set any value to play another device.
/// </summary>
public static class DeviceInfo
{
    /// <summary>
    /// Desktop systems have no numbered API level; they report one above any handheld system's, so that
    /// a check for a recent system passes on them.
    /// </summary>
    public const int DesktopApiLevel = 1000;

    static DeviceInfo() => Engine.Resetting += Reset;

    /// <summary>System memory in megabytes.</summary>
    public static int SystemMemorySize { get; set; } = DetectedMemory;

    /// <summary>
    /// Graphics memory in megabytes. Where the driver does not say, the graphics device is taken to share
    /// system memory, as integrated and software devices do.
    /// </summary>
    public static int GraphicsMemorySize { get; set; } = DetectedMemory;

    public static string GraphicsDeviceName { get; set; } = "none";

    public static string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;

    public static int ApiLevel { get; set; } = DesktopApiLevel;

    static int DetectedMemory => (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    static void Reset()
    {
        SystemMemorySize = DetectedMemory;
        GraphicsMemorySize = DetectedMemory;
        GraphicsDeviceName = "none";
        OperatingSystem = RuntimeInformation.OSDescription;
        ApiLevel = DesktopApiLevel;
    }
}
