namespace Orbwright.Game;

/// <summary>What replaces one part of a prop; an empty mesh or material leaves the part's own.</summary>
[Serializable]
public sealed class PropSkinPart
{
    public Mesh? mesh;
    public Material? material;
}
