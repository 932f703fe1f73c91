namespace Orbwright.Content;

/// <summary>
/// What one biome is made of: its physics layer and its colour, with a deep colour for liquids.
/// A land material tints a surface whose vertex colours carry only light and jitter.
/// </summary>
public sealed record BiomeLook(BiomeType Type, int Layer, Color Color, Color? DeepColor)
{
    public bool IsLiquid => DeepColor.HasValue;

    public Material Material()
    {
        if (DeepColor is { } deep)
        {
            var water = new Material(ShaderNames.Water) { Name = $"{Type} surface" };
            water.SetColor("_ShallowColor", Color);
            water.SetColor("_DeepColor", deep);
            return water;
        }

        var land = new Material(ShaderNames.Lit) { Name = $"{Type} surface" };
        land.SetColor("_Color", Color);
        return land;
    }
}
