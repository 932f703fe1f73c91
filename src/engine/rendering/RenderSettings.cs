namespace Orbwright.Engine;

/// <summary>The scene-wide look: fog, ambient light, the sky material and the planet the sky wraps.</summary>
public static class RenderSettings
{
    static RenderSettings() => Reset();

    public static bool Fog { get; set; }
    public static FogMode FogMode { get; set; }
    public static Color FogColor { get; set; }
    public static float FogStartDistance { get; set; }
    public static float FogEndDistance { get; set; }

    /// <summary>Ambient tint above, at and below the horizon of the local up.</summary>
    public static Color AmbientSkyColor { get; set; }

    public static Color AmbientEquatorColor { get; set; }
    public static Color AmbientGroundColor { get; set; }

    /// <summary>The material drawn behind everything by cameras that clear to the sky.</summary>
    public static Material? Skybox { get; set; }

    /// <summary>The glow at the planet's limb, also used for the faint rim on lit surfaces.</summary>
    public static Color HaloColor { get; set; }

    /// <summary>Centre of the planet the world stands on: "up" for ambient light, and the horizon test.</summary>
    public static Vector3 PlanetCenter { get; set; }

    /// <summary>Radius of the planet's solid ball (its water); 0 means no planet: up is +y, no horizon test.</summary>
    public static float PlanetRadius { get; set; }

    public static void Reset()
    {
        Fog = false;
        FogMode = FogMode.Linear;
        FogColor = Color.White;
        FogStartDistance = 80f;
        FogEndDistance = 120f;
        AmbientSkyColor = Color.White;
        AmbientEquatorColor = Color.White;
        AmbientGroundColor = Color.White;
        Skybox = null;
        HaloColor = Color.FromHex("C4FAFF");
        PlanetCenter = Vector3.Zero;
        PlanetRadius = 0f;
    }
}
