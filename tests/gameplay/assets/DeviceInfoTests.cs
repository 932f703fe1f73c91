/*
 * Pins how DeviceInfo sorts a device into the Low or High tier. Device writes the engine's static
 * hardware values, after which reading deviceTier makes the decision. A remote graphics setting
 * can override the hardware, and the first answer is kept, so a test must set up its values before
 * it first reads the tier.
 */
namespace Orbwright.Game.Tests;

public sealed class DeviceInfoTests : GameTest
{
    static void Device(int memory, int graphicsMemory, string gpu, int apiLevel)
    {
        Orbwright.Engine.DeviceInfo.SystemMemorySize = memory;
        Orbwright.Engine.DeviceInfo.GraphicsMemorySize = graphicsMemory;
        Orbwright.Engine.DeviceInfo.GraphicsDeviceName = gpu;
        Orbwright.Engine.DeviceInfo.ApiLevel = apiLevel;
    }

    /// <summary>
    /// The rows sit on the limits: 2048 of memory, 768 of graphics memory and API level 28 still
    /// pass, while 2047, 767 and 27 give Low. Graphics names are matched by case, so "mali-t830" is
    /// not taken for the listed "Mali-T830".
    /// </summary>
    [Theory]
    [InlineData(2048, 768, "Mali-T830", 30, DeviceInfo.DeviceTier.Low)]
    [InlineData(2048, 768, "Mali-T880", 30, DeviceInfo.DeviceTier.High)]
    [InlineData(2048, 768, "mali-t830", 30, DeviceInfo.DeviceTier.High)]
    [InlineData(2048, 768, "Adreno (TM) 308", 30, DeviceInfo.DeviceTier.Low)]
    [InlineData(2048, 768, "Mali-T880", 27, DeviceInfo.DeviceTier.Low)]
    [InlineData(2048, 768, "Mali-T880", 28, DeviceInfo.DeviceTier.High)]
    [InlineData(2047, 4096, "any", 30, DeviceInfo.DeviceTier.Low)]
    [InlineData(8192, 767, "any", 30, DeviceInfo.DeviceTier.Low)]
    public void TheDeviceDecidesItsTier(int memory, int graphicsMemory, string gpu, int apiLevel, DeviceInfo.DeviceTier tier)
    {
        Device(memory, graphicsMemory, gpu, apiLevel);
        Assert.Equal(tier, DeviceInfo.deviceTier);
    }

    [Theory]
    [InlineData(1, DeviceInfo.DeviceTier.Low)]
    [InlineData(2, DeviceInfo.DeviceTier.High)]
    [InlineData(3, DeviceInfo.DeviceTier.High)]
    [InlineData(-4, DeviceInfo.DeviceTier.Low)]
    public void TheRemoteSettingOverridesTheDevice(int setting, DeviceInfo.DeviceTier tier)
    {
        // This device has ample memory but a graphics name that means Low, so the High rows can
        // only come from the setting.
        Device(8192, 8192, "Mali-T830", 30);
        PublisherService.Current.Config.graphicsDefaultSetting = setting;
        Assert.Equal(tier, DeviceInfo.deviceTier);
    }

    [Fact]
    public void TheTierIsDecidedOncePerRun()
    {
        Device(8192, 8192, "any", 30);
        Screen.SetDefaultResolution(new Resolution(1920, 1080, 144));
        Assert.Equal(DeviceInfo.DeviceTier.High, DeviceInfo.deviceTier);
        PublisherService.Current.Config.graphicsDefaultSetting = 1;
        // Both the setting and the hardware now call for Low, yet the tier read before stays High.
        Device(512, 512, "Mali-T830", 1);
        Assert.Equal(DeviceInfo.DeviceTier.High, DeviceInfo.deviceTier);
        Assert.Equal(Screen.CurrentResolution, new Resolution(DeviceInfo.defaultResolutionWidth, DeviceInfo.defaultResolutionHeight, DeviceInfo.defaultRefreshRate));
    }
}
