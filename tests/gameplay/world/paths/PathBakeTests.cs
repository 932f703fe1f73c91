/*
 * Builds a level whose land is a single sphere collider and bakes it through a template. The test
 * makes two copies and checks that each has a graph of its own while the prototype has none. It
 * then reads the first copy's nodes: the solid rock at one pole must keep nodes away, and the
 * trigger cloud over the other must not.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

/// <summary>The bake hook in a level template's recipe, on a planet that is one ball of land with a rock and a cloud over its pole.</summary>
public sealed class PathBakeTests : EngineTest
{
    const float Radius = 10f;
    const int Samples = 400;

    public PathBakeTests() => GameRegistries.CreateAssetManager();

    static Level Recipe()
    {
        var root = new SceneObject("Level");
        var level = root.AddComponent<Level>();
        level.cameraPivot = new SceneObject("Pivot", root.Transform).Transform;
        var planetObject = new SceneObject("Planet", root.Transform);
        level.planet = planetObject.AddComponent<Planet>();
        level.planet.radius = Radius;
        var tile = new SceneObject("Tile", planetObject.Transform) { Layer = PhysicsLayers.Land }.AddComponent<GroundTile>();
        var ground = new SceneObject("Surface", tile.Transform) { Layer = PhysicsLayers.Land }.AddComponent<SphereCollider>();
        ground.Radius = Radius;
        level.groundTiles = [tile];

        // A rock (not ground) caps the north pole; a cloud (a trigger) hangs over the south pole.
        var rock = new SceneObject("Rock", tile.Transform).AddComponent<BoxCollider>();
        rock.Transform.Position = Vector3.UnitY * Radius;
        rock.Size = new Vector3(4f, 2f, 4f);
        var cloud = new SceneObject("Cloud", root.Transform).AddComponent<BoxCollider>();
        cloud.Transform.Position = -Vector3.UnitY * (Radius + 3f);
        cloud.Size = new Vector3(6f, 1f, 6f);
        cloud.IsTrigger = true;

        // The count is set after the hook is added. That is early enough because the bake waits
        // until a copy of the template wakes.
        PathBake.Add(level).pathNodeCount = Samples;
        return level;
    }

    [Fact]
    public void EachCopyBakesItsOwnGraphWhenItWakesAndOnlyGroundUnderTheBallsGetsNodes()
    {
        var template = new Template<Level>("Ball", Recipe);
        var first = template.Instantiate();
        var second = template.Instantiate();
        Assert.Null(template.Prototype.Pathfinding);
        Assert.NotSame(first.Pathfinding, second.Pathfinding);

        var graph = first.Pathfinding!;
        Assert.Same(first, graph.Level);
        var nodes = graph.PathNodes;
        // The upper bound of 399 demands that the rock cost at least one sample.
        Assert.InRange(nodes.Length, Samples * 9 / 10, Samples - 1);
        Assert.All(nodes, n => Assert.Equal(Radius, n.position.Length(), 2));
        // Surface points above Y 9.8 lie within √(100 − 96.04) ≈ 1.99 of the axis, just inside the
        // rock's half width of 2.
        Assert.DoesNotContain(nodes, n => n.position.Y > Radius - 0.2f);
        // The cloud spans Y -13.5 to -12.5, so nodes down here mean that the casts went through
        // it.
        Assert.Contains(nodes, n => n.position.Y < -Radius + 0.5f);
        Assert.Equal(nodes.Length, first.GroundTiles[0].PathNodeIndexes.Count);
    }
}
