namespace Orbwright.Content;

/// <summary>
/// The environment presets. "Default" is the meadow's twilight: white sun at the reference intensity
/// over white ambient light (the shaders hold the meadow's own ambient ramp), haze the blue of the sky
/// just above the limb, and a sun that stands where the art puts it when the skylight keeps the play
/// view's frame.
/// </summary>
public static class Environments
{
    public const string DefaultKey = "Default";

    const float FogStart = 80f;
    const float FogEnd = 120f;
    const float ShadowStrength = 0.85f;

    /// <summary>Toward the sun as (right, up, back) of the play camera, which stands on −z.</summary>
    static readonly Vector3 TowardSun = Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f));

    /// <summary>The forest planet's look: a greener haze and a warmer, dimmer sun over a cooler shade.</summary>
    public const string ForestKey = "Forest";

    const float ForestLight = 0.88f;

    /// <summary>The mine's look: a plum haze close in, a dim ember light and deep violet shade, so that lava and lamps carry the light.</summary>
    public const string MineKey = "Mine";

    const float MineLight = 0.5f;
    const float MineShadow = 0.6f;

    public static EnvironmentData Mine()
    {
        var mine = Default();
        mine.key = MineKey;
        mine.fog.color = Tint.Hex("2E2050");
        mine.lighting.color = Tint.Hex("FFB98A");
        mine.lighting.intensity = Light.ReferenceIntensity * MineLight;
        mine.lighting.shadowStrength = MineShadow;
        mine.lighting.ambientColor = Tint.Hex("7A68AA");
        return mine;
    }

    /// <summary>The reef's look: a pink haze off the warm limb, a bright sun and a warm, clear shade.</summary>
    public const string TropicKey = "Tropic";

    const float TropicLight = 1.05f;

    public static List<EnvironmentData> Build() => [Default(), Forest(), Mine(), Tropic()];

    public static EnvironmentData Tropic()
    {
        var tropic = Default();
        tropic.key = TropicKey;
        tropic.fog.color = Tint.Hex("FF9FB0");
        tropic.lighting.color = Tint.Hex("FFF4DC");
        tropic.lighting.intensity = Light.ReferenceIntensity * TropicLight;
        tropic.lighting.ambientColor = Tint.Hex("FFF0EA");
        return tropic;
    }

    public static EnvironmentData Forest()
    {
        var forest = Default();
        forest.key = ForestKey;
        forest.fog.color = Tint.Hex("3C86A8");
        forest.lighting.color = Tint.Hex("FFF1D6");
        forest.lighting.intensity = Light.ReferenceIntensity * ForestLight;
        forest.lighting.ambientColor = Tint.Hex("D2E6DA");
        return forest;
    }

    public static EnvironmentData Default() => new()
    {
        key = DefaultKey,
        fog = new FogData
        {
            enabled = true,
            mode = FogMode.Linear,
            color = Palette.SkyInner,
            startDistance = FogStart,
            endDistance = FogEnd,
        },
        lighting = new LightingData
        {
            color = Palette.White,
            rotation = Rotations.ToEuler(Rotations.LookRotation(-TowardSun, Vector3.UnitY)),
            intensity = Light.ReferenceIntensity,
            shadowStrength = ShadowStrength,
            ambientColor = Palette.White,
        },
    };

    /// <summary>
    /// What a sky preset without a picture of its own shows: the meadow's sky from the limb outward,
    /// bottom row to top.
    /// </summary>
    public static Texture2D DefaultSkyTexture()
    {
        Color[] stops = [Palette.SkyLimb, Palette.SkyInner, Palette.SkyOuter, Palette.SkySpace];
        const int height = 64;
        var texture = new Texture2D(1, height) { Name = "Default sky" };
        for (int y = 0; y < height; y++)
        {
            float t = y / (float)(height - 1) * (stops.Length - 1);
            int i = Math.Min((int)t, stops.Length - 2);
            texture.SetPixel(0, y, Tint.Mix(stops[i], stops[i + 1], t - i));
        }

        texture.Apply();
        return texture;
    }
}
