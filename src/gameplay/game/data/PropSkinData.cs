namespace Orbwright.Game;

/// <summary>The meshes and materials that replace a prop's parts in one environment, part by part.</summary>
[Serializable]
public class PropSkinData
{
    public List<PropSkinPart> parts = [];
}
