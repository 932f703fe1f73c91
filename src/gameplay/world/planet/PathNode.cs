using System.Runtime.CompilerServices;
namespace Orbwright.World;

/// <summary>
/// A baked point of the path graph, lying on a ground tile, with the links to its nearby nodes. It also
/// carries the state of the running search, which every search overwrites.
/// </summary>
[Serializable]
public class PathNode
{
    public Vector3 position;
    public GroundTile? groundTile;
    public int[] neighbourNodeIndexes = [];
    public PathNode? originNode;
    public float g;

    /// <summary>Squared straight distance to the goal; 0 until the search first works it out.</summary>
    public float h;
    public float f;
    public int index;
    public Transform? groundTileTransform;

    /// <summary>The position in the tile's own space, flattened onto its ground plane.</summary>
    public Vector3 localPosition;

    public PathNode()
    {
    }

    public PathNode(int index, Vector3 position, GroundTile groundTile)
    {
        ArgumentNullException.ThrowIfNull(groundTile);
        this.index = index;
        this.position = position;
        this.groundTile = groundTile;
        groundTileTransform = groundTile.Transform;
        var local = groundTileTransform.InverseTransformPoint(position);
        localPosition = new Vector3(local.X, 0f, local.Z);
        groundTile.AddPathNode(index);
    }

    /// <summary>
    /// Links the node to the nodes of its own tile and the tiles around it that lie within range on the
    /// tile's ground plane, walking the candidates from the last to the first.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void UpdateNeighbours(PathNode[] pathNodes, float neighbourNodeRangeSqr)
    {
        ArgumentNullException.ThrowIfNull(pathNodes);
        if (groundTile is null || groundTileTransform is null)
        {
            neighbourNodeIndexes = [];
            return;
        }

        var retained = new List<int>();
        var tiles = groundTile.NeighbourGroundTiles;
        var toLocal = groundTileTransform.WorldToLocal;
        FirstOwnOccurrence(tiles, out int skipTile, out int skipSlot);

        // Candidates run own tile first, then each neighbour in turn; walked backwards, the neighbours come first.
        for (int t = tiles.Length - 1; t >= -1; t--)
        {
            var tile = t < 0 ? groundTile : tiles[t];
            if (tile is null)
            {
                continue;
            }

            var indexes = tile.PathNodeIndexes;
            for (int i = indexes.Count - 1; i >= 0; i--)
            {
                int candidate = indexes[i];
                if ((t == skipTile && i == skipSlot) || (uint)candidate >= (uint)pathNodes.Length || pathNodes[candidate] is not { } other)
                {
                    continue;
                }

                var local = Vector3.Transform(other.position, toLocal);
                local.Y = 0f;
                if (Vector3.DistanceSquared(local, localPosition) <= neighbourNodeRangeSqr)
                {
                    retained.Add(candidate);
                }
            }
        }

        neighbourNodeIndexes = [.. retained];
    }

    public void InitializeCost()
    {
        originNode = null;
        g = float.MaxValue;
        h = 0f;
        f = float.MaxValue;
    }

    public void CalculateCost(float g, PathNode originNode, PathNode endNode)
    {
        ArgumentNullException.ThrowIfNull(endNode);
        this.originNode = originNode;
        this.g = g;
        if (h == 0f)
        {
            h = Vector3.DistanceSquared(position, endNode.position);
        }

        f = h + g;
    }

    /// <summary>Where the node's own index first stands among the candidates (tile -1 is its own); only that one is left out.</summary>
    void FirstOwnOccurrence(GroundTile?[] tiles, out int tileSlot, out int slot)
    {
        tileSlot = -1;
        slot = groundTile!.PathNodeIndexes.IndexOf(index);
        for (int t = 0; slot < 0 && t < tiles.Length; t++)
        {
            if (tiles[t] is { } tile && tile.PathNodeIndexes.IndexOf(index) is var at and >= 0)
            {
                tileSlot = t;
                slot = at;
            }
        }

        if (slot < 0)
        {
            tileSlot = int.MinValue;
        }
    }
}
