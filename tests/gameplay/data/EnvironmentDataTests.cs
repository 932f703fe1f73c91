/*
 * Covers the data that shapes a level's look: fog, light, biomes and sky. Applying an environment
 * or a sky writes to the static RenderSettings and ShaderGlobals, so the tests read the results
 * there and not from the data objects. The biome tests look types up in a registry that is either
 * filled by hand or by Reset.
 */
namespace Orbwright.Game.Tests;

public sealed class EnvironmentDataTests : GameTest
{
    [Fact]
    public void ANewEnvironmentGivesWhiteLinearFogAndAWhiteSkylight()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        var sun = new SceneObject("Sun").AddComponent<Light>();
        new EnvironmentData().Apply(camera, sun);
        Assert.Equal((true, FogMode.Linear, 80f, 120f, Color.White), (RenderSettings.Fog, RenderSettings.FogMode, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance, RenderSettings.FogColor));
        // The fog distances go to the shaders as well as to RenderSettings, and the two must
        // agree.
        Assert.Equal((80f, 120f), (ShaderGlobals.GetFloat("_FogStartDistance"), ShaderGlobals.GetFloat("_FogEndDistance")));
        Assert.Equal((Color.White, Color.White, Color.White), (RenderSettings.AmbientSkyColor, RenderSettings.AmbientEquatorColor, RenderSettings.AmbientGroundColor));
        Assert.Equal(Color.White, camera.BackgroundColor);
        Assert.Equal((Color.White, 0.55f, 0.5f), (sun.Color, sun.Intensity, sun.ShadowStrength));
        Assert.True(Vectors.Approximately(new Vector3(50, 330, 0), sun.Transform.EulerAngles));
    }

    [Fact]
    public void TheFirstBiomeOfATypeWinsAndMissingTypesAreReported()
    {
        ExpectError("Biome not setup (");
        var first = new BiomeData { type = BiomeType.Ocean };
        var biomes = new BiomesData { biomes = [first, new BiomeData { type = BiomeType.Ocean }] };
        Assert.Same(first, biomes.GetBiome(BiomeType.Ocean));
        Assert.Null(biomes.GetBiome(BiomeType.Lava));
        // A reset registry holds 56 biomes; with only Ocean present 55 types are missing, which
        // makes one report for each and none for the duplicate.
        Assert.Equal(55, ExpectedErrors.Count);
    }

    [Fact]
    public void AResetRegistryHasOneTitledBiomePerType()
    {
        var biomes = new BiomesData();
        biomes.Reset();
        Assert.Equal(56, biomes.biomes.Count);
        // Fixes the order as well as the title: index 20 must stay this type.
        Assert.Equal(("Shiprecks", BiomeType.Shiprecks), (biomes.biomes[20].title, biomes.biomes[20].type));
        Assert.NotNull(biomes.GetBiome(BiomeType.TropicalDungeonBossBattle));
    }

    [Fact]
    public void ASkyWithoutAPictureFallsBackToTheDefaultTexture()
    {
        var fallback = new Texture2D(1, 1);
        // The fallback is taken from the running manager's asset data, so the manager has to start
        // before the sky is applied.
        StartAssetManager(new AssetData { defaultTexture = fallback });
        new SkyboxData().Apply();
        Assert.Same(fallback, ShaderGlobals.GetTexture("_SkyTexture"));
        Assert.Equal(1f, ShaderGlobals.GetFloat("_UseSkybox"));
        var own = new Texture2D(2, 2);
        new SkyboxData { texture = own }.Apply();
        Assert.Same(own, ShaderGlobals.GetTexture("_SkyTexture"));
        SkyboxData.Remove();
        Assert.Equal(0f, ShaderGlobals.GetFloat("_UseSkybox"));
    }
}
