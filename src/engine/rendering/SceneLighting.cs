namespace Orbwright.Engine;

/// <summary>The light and atmosphere of a frame, as the shaders need them.</summary>
public sealed class SceneLighting
{
    /// <summary>The sun's colour at the reference intensity: (.55, .47, .24).</summary>
    public static readonly Vector3 SunTint = new(1f, 0.47f / 0.55f, 0.24f / 0.55f);

    /// <summary>Unit vector toward the sun.</summary>
    public Vector3 TowardSun { get; internal set; }

    /// <summary>What a fully lit surface facing the sun gets on top of ambient light.</summary>
    public Vector3 SunRadiance { get; internal set; }

    public Color AmbientSky { get; internal set; }
    public Color AmbientEquator { get; internal set; }
    public Color AmbientGround { get; internal set; }
    public Color Halo { get; internal set; }
    public bool Fog { get; internal set; }
    public Color FogColor { get; internal set; }
    public float FogStart { get; internal set; }
    public float FogEnd { get; internal set; }
    public Vector3 PlanetCenter { get; internal set; }
    public float PlanetRadius { get; internal set; }

    /// <summary>Seconds of game time, for water and other things that never stand still.</summary>
    public float Time { get; internal set; }

    internal void Capture()
    {
        var sun = Light.Sun;
        if (sun != null)
        {
            TowardSun = -Vector3.Normalize(sun.Direction);
            var c = sun.Color;
            SunRadiance = new Vector3(c.R, c.G, c.B) * sun.Intensity * SunTint;
        }
        else
        {
            TowardSun = Vector3.UnitY;
            SunRadiance = Vector3.Zero;
        }
        AmbientSky = RenderSettings.AmbientSkyColor;
        AmbientEquator = RenderSettings.AmbientEquatorColor;
        AmbientGround = RenderSettings.AmbientGroundColor;
        Halo = RenderSettings.HaloColor;
        Fog = RenderSettings.Fog;
        FogColor = RenderSettings.FogColor;
        FogStart = RenderSettings.FogStartDistance;
        FogEnd = RenderSettings.FogEndDistance;
        PlanetCenter = RenderSettings.PlanetCenter;
        PlanetRadius = RenderSettings.PlanetRadius;
        Time = Clock.Time;
    }
}
