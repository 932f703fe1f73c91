namespace Orbwright.World;

/// <summary>
/// A cell of the planet's surface. Its biome puts its surface collider on a physics layer, which says how
/// pawns move on it; it knows its neighbours and the path nodes baked on it. The renderer holds the
/// surface mesh.
/// </summary>
public class GroundTile : Component
{
    public GroundTileType type;
    public BiomeType biomeType;
    public Transform? pawnSpawnPoint;
    public MeshRenderer? surfaceMeshRenderer;
    public MeshCollider? surfaceMeshCollider;
    public GroundTile[] neighbourGroundTiles = [];
    public List<int> pathNodeIndexes = [];
    public BiomeData? biomeData;

    public GroundTileType Type => type;

    public BiomeType BiomeType => biomeType;

    public Transform? PawnSpawnPoint => pawnSpawnPoint;

    public MeshRenderer? SurfaceMeshRenderer => surfaceMeshRenderer;

    public MeshCollider? SurfaceMeshCollider => surfaceMeshCollider;

    public GroundTile[] NeighbourGroundTiles => neighbourGroundTiles;

    public List<int> PathNodeIndexes => pathNodeIndexes;

    public void SetBiome(BiomeType biomeType, bool visual, bool force)
    {
        if (biomeType == this.biomeType && !force)
        {
            return;
        }

        this.biomeType = biomeType;
        biomeData = AssetManager.GameDefinitions?.Biomes.GetBiome(biomeType);
        if (biomeData is null)
        {
            return;
        }

        int mask = biomeData.surfaceLayer.Value;
        if (surfaceMeshCollider != null && mask != 0)
        {
            surfaceMeshCollider.Object.Layer = System.Numerics.BitOperations.Log2((uint)mask);
        }

        if (visual && biomeType != BiomeType.Default && surfaceMeshRenderer != null)
        {
            surfaceMeshRenderer.SharedMaterial = biomeData.surfacePrimaryMaterial;
        }
    }

    public void AddPathNode(int pathNodeIndex)
    {
        if (!pathNodeIndexes.Contains(pathNodeIndex))
        {
            pathNodeIndexes.Add(pathNodeIndex);
        }
    }

    public void ClearPathNodes() => pathNodeIndexes.Clear();

    /// <summary>The nearest neighbour that has path nodes; ties go to the earlier neighbour.</summary>
    public GroundTile? GetClosestNeighbour(Vector3 point)
    {
        GroundTile? best = null;
        float bestDistance = float.MaxValue;
        foreach (var neighbour in neighbourGroundTiles)
        {
            if (neighbour == null || neighbour.pathNodeIndexes.Count == 0)
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(neighbour.Transform.Position, point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = neighbour;
            }
        }

        return best;
    }

    /// <summary>The nearest node of this tile, or of the nearest neighbour with nodes; ties go to the node listed later.</summary>
    public PathNode? GetClosestPathNode(Vector3 point, PathNode[] pathNodes)
    {
        ArgumentNullException.ThrowIfNull(pathNodes);
        if (pathNodeIndexes.Count == 0)
        {
            return GetClosestNeighbour(point)?.ClosestOwnNode(point, pathNodes);
        }

        return ClosestOwnNode(point, pathNodes);
    }

    public void SetSurfaceMaterial(Material? material)
    {
        if (surfaceMeshRenderer != null)
        {
            surfaceMeshRenderer.SharedMaterial = material;
        }
    }

    public void SetSurfaceMesh(Mesh? mesh)
    {
        if (surfaceMeshRenderer != null)
        {
            surfaceMeshRenderer.Mesh = mesh;
        }

        if (surfaceMeshCollider != null)
        {
            surfaceMeshCollider.Mesh = mesh;
        }
    }

    PathNode? ClosestOwnNode(Vector3 point, PathNode[] pathNodes)
    {
        PathNode? best = null;
        float bestDistance = float.MaxValue;
        for (int i = pathNodeIndexes.Count - 1; i >= 0; i--)
        {
            int index = pathNodeIndexes[i];
            if ((uint)index >= (uint)pathNodes.Length || pathNodes[index] is not { } node)
            {
                continue;
            }

            float distance = Vector3.DistanceSquared(node.position, point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = node;
            }
        }

        return best;
    }
}
