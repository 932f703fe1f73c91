namespace Orbwright.Game;

/// <summary>The look of a level: fog and light.</summary>
[Serializable]
public class EnvironmentData
{
    public string key = "";
    public FogData fog = new();
    public LightingData lighting = new();

    public string Key => key;

    /// <summary>
    /// Applies fog and ambient light to the render settings, and, when given, the fog colour to the
    /// world camera's background and the light to the skylight.
    /// </summary>
    public void Apply(Camera? worldCamera = null, Light? skylight = null)
    {
        RenderSettings.Fog = fog.enabled;
        RenderSettings.FogMode = fog.mode;
        RenderSettings.FogColor = fog.color;
        EnvironmentManager.ApplyFog(fog.startDistance, fog.endDistance);
        RenderSettings.AmbientSkyColor = lighting.ambientColor;
        RenderSettings.AmbientEquatorColor = lighting.ambientColor;
        RenderSettings.AmbientGroundColor = lighting.ambientColor;
        if (worldCamera != null)
        {
            worldCamera.BackgroundColor = fog.color;
        }

        if (skylight != null)
        {
            skylight.Color = lighting.color;
            skylight.Intensity = lighting.intensity;
            skylight.ShadowStrength = lighting.shadowStrength;
            skylight.Transform.Rotation = Rotations.Euler(lighting.rotation);
        }
    }
}
