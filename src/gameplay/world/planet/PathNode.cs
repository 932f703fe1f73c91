namespace Orbwright.World;

/// <summary>A baked point of the path graph, lying on a ground tile.</summary>
[Serializable]
public class PathNode
{
    public int index;
    public Vector3 position;
}
