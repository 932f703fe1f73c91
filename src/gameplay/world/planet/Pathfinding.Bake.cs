using System.Runtime.CompilerServices;
namespace Orbwright.World;

public partial class Pathfinding
{
    /// <summary>
    /// A sweep looks at every collider in the box round its whole length, and from twice the radius down
    /// to the centre that box holds a good part of the planet. Sweeping the same line in stretches, nearest
    /// first, meets the same first surface far sooner: each stretch covers this share of what is left of
    /// the line, but no less than <see cref="ShortestBakeStretch"/>.
    /// </summary>
    const float BakeStretchShare = 0.25f;

    const float ShortestBakeStretch = 2f;

    /// <summary>Bakes the graph against the ground layers of the asset registry.</summary>
    public void GenerateNodes()
    {
        var layers = AssetManager.GameDefinitions?.layers
            ?? throw new InvalidOperationException("The path bake needs the asset manager's registry for its ground layers.");
        GenerateNodes(layers.ground);
    }

    /// <summary>
    /// Drops evenly spread balls from twice the planet's radius toward its centre, against the live
    /// colliders. Each that first meets a ground-layer collider of a tile leaves a node at the hit point
    /// on that tile; then every node is linked to the nodes nearby on its own and the neighbouring tiles.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void GenerateNodes(LayerMask groundLayerMask)
    {
        if (planet == null)
        {
            throw new InvalidOperationException("The path graph must be bound to a level with a planet before it is baked.");
        }

        foreach (var tile in groundTiles)
        {
            tile?.ClearPathNodes();
        }

        var centre = planet.Transform.Position;
        float reach = 2f * planet.Radius;
        var directions = MathExt.FibonacciSphere(pathNodeCount);
        var nodes = new List<PathNode>(pathNodeCount);
        Physics.SyncTransforms();
        foreach (var v in directions)
        {
            var origin = centre + (reach * v);
            if (FirstHit(origin, centre - origin, reach, out var hit)
                && SceneObjectExt.LayerMaskContainsLayer(groundLayerMask, hit.Collider.Object.Layer)
                && hit.Collider.GetComponentInParent<GroundTile>(true) is { } tile)
            {
                nodes.Add(new PathNode(nodes.Count, hit.Point, tile));
            }
        }

        pathNodes = [.. nodes];
        float rangeSqr = neighbourNodeRange * neighbourNodeRange;
        foreach (var node in pathNodes)
        {
            node.UpdateNeighbours(pathNodes, rangeSqr);
        }
    }

    /// <summary>The first collider, triggers aside, that the bake's ball meets along the line; the scene was brought up to date before the bake's first cast.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool FirstHit(Vector3 origin, Vector3 direction, float distance, out RayHit hit)
    {
        var dir = Vector3.Normalize(direction);
        float stretch;
        for (float done = 0f; done < distance; done += stretch)
        {
            stretch = MathF.Min(MathF.Max(ShortestBakeStretch, (distance - done) * BakeStretchShare), distance - done);
            if (Physics.SphereCastSynced(origin + (dir * done), pathNodeRadius, dir, out hit, stretch, Physics.AllLayers, TriggerQuery.Ignore))
            {
                return true;
            }
        }

        hit = default;
        return false;
    }
}
