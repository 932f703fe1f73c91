namespace Orbwright.Engine;

/// <summary>
/// Game and real time. The loop advances it by hand (<see cref="Engine.Step"/>), so tests decide how
/// long each frame lasts. Neither clock is reset by a scene load.
/// </summary>
public static class Clock
{
    public const float DefaultFixedDeltaTime = 0.02f;
    public const float DefaultMaximumDeltaTime = 1f / 3f;

    /// <summary>
    /// Seconds by which a due time may be missed and still count, so summed frame lengths of 1/60
    /// reach half a second on the thirtieth frame despite rounding.
    /// </summary>
    internal const double Tolerance = 1e-6;

    private static double time;
    private static double unscaledTime;
    private static double fixedTime;
    private static float frameDeltaTime;
    private static float fixedDeltaTime = DefaultFixedDeltaTime;
    private static float timeScale = 1f;
    private static float maximumDeltaTime = DefaultMaximumDeltaTime;

    /// <summary>Game seconds of this frame; inside a fixed step, the fixed delta.</summary>
    public static float DeltaTime => InFixedStep ? fixedDeltaTime : frameDeltaTime;

    /// <summary>Real seconds of this frame, not scaled.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since start; inside a fixed step, the time of that step.</summary>
    public static float Time => (float)(InFixedStep ? fixedTime : time);

    /// <summary>Real seconds since start.</summary>
    public static float UnscaledTime => (float)unscaledTime;

    /// <summary>Game time in double precision, for timers that must not drift.</summary>
    public static double TimePrecise => InFixedStep ? fixedTime : time;

    /// <summary>Real time in double precision.</summary>
    public static double UnscaledTimePrecise => unscaledTime;

    /// <summary>Game time of the last fixed step.</summary>
    public static float FixedTime => (float)fixedTime;

    public static float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value > 0.0001f ? value : 0.0001f;
    }

    /// <summary>Game seconds per real second. 0 freezes game time: frames go on, fixed steps stop.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value > 0f ? value : 0f;
    }

    /// <summary>The longest frame counted; a longer stall is cut to it rather than caught up.</summary>
    public static float MaximumDeltaTime
    {
        get => maximumDeltaTime;
        set => maximumDeltaTime = value > 0.0001f ? value : 0.0001f;
    }

    /// <summary>Frames stepped since start; the first frame is 1.</summary>
    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; private set; }

    /// <summary>The local wall clock (dates in saves, refinery timers).</summary>
    public static TimeProvider WallClock { get; set; } = TimeProvider.System;

    /// <summary>Frames per second the host aims for; 0 or less leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void BeginFrame(double realSeconds)
    {
        if (!(realSeconds > 0))
        {
            realSeconds = 0;
        }

        FrameCount++;
        UnscaledDeltaTime = (float)realSeconds;
        unscaledTime += realSeconds;
        var counted = Math.Min(realSeconds, maximumDeltaTime);
        var scaled = counted * timeScale;
        frameDeltaTime = (float)scaled;
        time += scaled;
    }

    /// <summary>Enters the next fixed step if one is due by the frame's game time.</summary>
    internal static bool TryBeginFixedStep()
    {
        if (fixedTime + fixedDeltaTime > time + Tolerance)
        {
            return false;
        }

        fixedTime += fixedDeltaTime;
        InFixedStep = true;
        return true;
    }

    internal static void EndFixedStep() => InFixedStep = false;

    internal static void Reset()
    {
        time = 0;
        unscaledTime = 0;
        fixedTime = 0;
        frameDeltaTime = 0;
        UnscaledDeltaTime = 0;
        fixedDeltaTime = DefaultFixedDeltaTime;
        timeScale = 1f;
        maximumDeltaTime = DefaultMaximumDeltaTime;
        FrameCount = 0;
        InFixedStep = false;
        WallClock = TimeProvider.System;
        TargetFrameRate = 60;
    }
}
