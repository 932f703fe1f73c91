/*
 * Follows a haptic request from Vibration, which applies the on/off switch and the cooldown, to
 * VibrationManager, which picks the pattern and the device call. Most tests swap in a device that
 * writes its calls down as text, so one comparison covers the chosen overload, timings, amplitudes
 * and repeat. Tests that go through Vibration must switch it on first and let a step pass between
 * requests that should both be heard.
 */
using Vantrel;
using Vantrel.Vibrations;

namespace Orbwright.Foundation.Tests;

public class HapticTests : EngineTest
{
    private readonly RecordingDevice device = new();

    public HapticTests()
    {
        VibrationManager.Device = device;
        FrameSeconds = 0.005;
        Step();
    }

    /// <summary>
    /// The first word of an entry names the overload that was used, and a dash stands for an effect
    /// without amplitudes.
    /// </summary>
    private sealed class RecordingDevice : IVibrationDevice
    {
        public List<string> Calls { get; } = [];

        public void Vibrate(long milliseconds) => Calls.Add($"plain {milliseconds}");

        public void Vibrate(long[] pattern, int repeat) => Calls.Add($"timings {string.Join(",", pattern)} repeat {repeat}");

        public void Vibrate(VibrationEffect effect) => Calls.Add(
            $"effect {string.Join(",", effect.Timings)} at {(effect.Amplitudes is null ? "-" : string.Join(",", effect.Amplitudes))} repeat {effect.Repeat}");

        public void Cancel() => Calls.Add("cancel");
    }

    [Fact]
    public void SwitchedOffNothingReachesTheSystemButCancel()
    {
        // Toggle has not been called, so the three requests are dropped, while Cancel passes
        // regardless of the switch.
        Vibration.Vibrate(HapticTypes.HeavyImpact);
        Vibration.Vibrate();
        Vibration.Vibrate(25);
        Vibration.Cancel();
        Assert.Equal(["cancel"], device.Calls);
    }

    [Fact]
    public void TheCooldownDropsASecondRequestInTheSameInstant()
    {
        Vibration.Toggle(true);
        Vibration.Vibrate(HapticTypes.LightImpact);
        Vibration.Vibrate(HapticTypes.LightImpact);
        Assert.Single(device.Calls);
        // One 5 ms step outlasts the cooldown. The dropped request is not queued, so the total
        // becomes 2 and not 3.
        Step();
        Vibration.Vibrate(HapticTypes.LightImpact);
        Assert.Equal(2, device.Calls.Count);
    }

    [Fact]
    public void TheCooldownRunsOnTheRealClock()
    {
        Vibration.Toggle(true);
        // With scaled time frozen, the second request can get through only if the cooldown reads
        // unscaled time.
        Clock.TimeScale = 0;
        Vibration.Vibrate(HapticTypes.MediumImpact);
        Step();
        Vibration.Vibrate(HapticTypes.MediumImpact);
        Assert.Equal(2, device.Calls.Count);
    }

    [Fact]
    public void NonePlaysNothingButStartsTheCooldown()
    {
        Vibration.Toggle(true);
        // None passes the gate and uses up the cooldown, which is why Success in the same instant
        // is lost.
        Vibration.Vibrate(HapticTypes.None);
        Vibration.Vibrate(HapticTypes.Success);
        Assert.Empty(device.Calls);
    }

    /// <summary>
    /// Timings alternate pause and pulse, starting with a pause, and amplitude 0 marks the pauses.
    /// Success therefore waits 0 ms, pulses 30 ms at 60, pauses 30 ms and pulses 80 ms at 255.
    /// Selection is a single pulse with no leading pause, and repeat -1 plays a pattern once.
    /// </summary>
    public static TheoryData<HapticTypes, string> Patterns => new()
    {
        { HapticTypes.Selection, "effect 30 at 60 repeat -1" },
        { HapticTypes.Success, "effect 0,30,30,80 at 0,60,0,255 repeat -1" },
        { HapticTypes.Warning, "effect 0,80,30,40 at 0,255,0,120 repeat -1" },
        { HapticTypes.Failure, "effect 0,40,30,40,30,80,30,30 at 0,120,0,120,0,255,0,60 repeat -1" },
        { HapticTypes.LightImpact, "effect 0,30 at 0,60 repeat -1" },
        { HapticTypes.MediumImpact, "effect 0,40 at 0,120 repeat -1" },
        { HapticTypes.HeavyImpact, "effect 0,80 at 0,255 repeat -1" },
    };

    [Theory]
    [MemberData(nameof(Patterns))]
    public void EachKindHasItsPattern(HapticTypes type, string played)
    {
        Vibration.Toggle(true);
        Vibration.Vibrate(type);
        Assert.Equal([played], device.Calls);
    }

    [Theory]
    [InlineData("Android OS 7.1.1 / API-25 (NMF26F)", 25, "timings 0,40 repeat -1", "plain 30")]
    [InlineData("Android OS 8.0.0 / API-26 (OPR6)", 26, "effect 0,40 at 0,120 repeat -1", "effect 30 at 60 repeat -1")]
    [InlineData("Linux 6.1.0-amd64 #1 SMP", DeviceInfo.DesktopApiLevel, "effect 0,40 at 0,120 repeat -1", "effect 30 at 60 repeat -1")]
    [InlineData("Plain system", DeviceInfo.DesktopApiLevel, "effect 0,40 at 0,120 repeat -1", "effect 30 at 60 repeat -1")]
    public void OlderSystemsGetTimingsAlone(string system, int level, string medium, string selection)
    {
        DeviceInfo.OperatingSystem = system;
        Assert.Equal(level, VibrationManager.AndroidSDKVersion());
        // The level is kept after the first read, so changing the system text now has no effect.
        DeviceInfo.OperatingSystem = "Android OS 9 / API-28";
        Assert.Equal(level, VibrationManager.AndroidSDKVersion());

        // Calling the manager directly bypasses switch and cooldown, so two requests in one
        // instant both arrive. Level 25 predates VibrationEffect, so amplitudes are lost and the
        // single pulse becomes a plain call.
        VibrationManager.Haptic(HapticTypes.MediumImpact);
        VibrationManager.Haptic(HapticTypes.Selection);
        Assert.Equal([medium, selection], device.Calls);
    }

    [Fact]
    public void PlainVibrationsAreMediumByDefault()
    {
        Vibration.Toggle(true);
        Vibration.Vibrate();
        Step();
        Vibration.Vibrate(12);
        Assert.Equal(["plain 40", "plain 12"], device.Calls);
    }

    [Fact]
    public void OnTheDesktopRequestsReachTheEnginesMotor()
    {
        VibrationManager.Device = new PlatformVibrationDevice();
        Vibration.Toggle(true);
        Vibration.Vibrate(HapticTypes.Failure);
        Step();
        Vibration.Vibrate(HapticTypes.Selection);
        Assert.Equal(2, Vibrator.Requests);
        // The manager keeps the latest effect, here the 30 ms Selection pulse that followed
        // Failure.
        var last = VibrationManager.LastEffect!;
        Assert.Equal([30L], last.Timings);
        Assert.Equal([60], last.Amplitudes!);
    }

    [Fact]
    public void RemapMapsOneRangeOntoAnother() => Assert.Equal(15f, VibrationManager.Remap(0.5f, 0, 1, 10, 20));
}
