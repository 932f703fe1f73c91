namespace Orbwright.Content;

/// <summary>
/// Gives a planet a sky of its own: while the level is awake the sky shows its four colours from the
/// limb outward, and the halo at the limb takes the first. The game scene sets the meadow's sky each
/// time it is built, so a level without one keeps that.
/// </summary>
public sealed class PlanetSky : Component
{
    /// <summary>The sky's colours from the planet's limb outward to space.</summary>
    public sealed record Colours(Color Limb, Color Inner, Color Outer, Color Space);

    public Colours colours = null!;

    Material? sky;

    public static PlanetSky Add(SceneObject levelRoot, Colours colours)
    {
        ArgumentNullException.ThrowIfNull(levelRoot);
        var sky = levelRoot.AddComponent<PlanetSky>();
        sky.colours = colours;
        return sky;
    }

    protected override void OnEnabled()
    {
        sky ??= Made(colours);
        RenderSettings.Skybox = sky;
        RenderSettings.HaloColor = colours.Limb;
    }

    static Material Made(Colours c)
    {
        var m = new Material(ShaderNames.Sky) { Name = "Planet sky" };
        m.SetColor("_LimbColor", c.Limb);
        m.SetColor("_InnerColor", c.Inner);
        m.SetColor("_OuterColor", c.Outer);
        m.SetColor("_SpaceColor", c.Space);
        return m;
    }
}
