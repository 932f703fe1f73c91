namespace Orbwright.Game;

/// <summary>A biome: the physics layer of its tiles' surface and the material it shows.</summary>
[Serializable]
public sealed class BiomeData
{
    public BiomeType type;
    public string title = "";
    public LayerMask surfaceLayer;
    public Material? surfacePrimaryMaterial;
}
