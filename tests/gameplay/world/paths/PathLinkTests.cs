/*
 * Makes four nodes on two tiles by hand and checks which ones the first node links to, and in what
 * order. Making a node also lists its index on its tile and works out its position relative to
 * that tile.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class PathLinkTests : EngineTest
{
    static GroundTile Tile(string name, Vector3 position)
    {
        var tile = new SceneObject(name).AddComponent<GroundTile>();
        tile.Transform.Position = position;
        return tile;
    }

    [Fact]
    public void NodesLinkWithinRangeOnTheirTilesGroundPlaneNeighbourTilesFirst()
    {
        var own = Tile("Own", Vector3.Zero);
        var next = Tile("Next", new Vector3(3, 0, 0));
        own.neighbourGroundTiles = [next];
        PathNode[] nodes =
        [
            new(0, Vector3.Zero, own),
            new(1, new Vector3(2, 0, 0), own),
            new(2, new Vector3(0, 5, 1), next),
            new(3, new Vector3(2.01f, 0, 0), next),
        ];
        Assert.Equal([0, 1], own.PathNodeIndexes);
        Assert.Equal(new Vector3(-3, 0, 1), nodes[2].localPosition);

        // Exactly at the range counts; height above the tile's plane does not.
        nodes[0].UpdateNeighbours(nodes, 2f * 2f);
        // Node 2 is 5 up but only 1 across, so it is in range; node 1 is exactly 2 away, and node
        // 3 at 2.01 is out. The neighbour tile's node precedes the own tile's.
        Assert.Equal([2, 1], nodes[0].neighbourNodeIndexes);
    }
}
