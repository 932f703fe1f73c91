using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// Puts a level together and does its bookkeeping: the planet at the centre, ground tiles on the
/// layers of their biomes with their neighbours, props, the four framings of the camera, the pivot
/// that carries the gameplay camera, and, once everything is in, the list of every object the level
/// drives, children included, and the kinds of resource that grow on the planet.
/// </summary>
public sealed partial class LevelBuilder
{
    readonly List<GroundTile> tiles = [];
    readonly List<Prop?> props = [];
    readonly List<ResourceType> madeHere = [];

    public LevelBuilder(string name)
    {
        Root = new SceneObject(name);
        Level = Root.AddComponent<Level>();
        Level.sharkEnabled = false;
        Level.cameraPivot = new SceneObject("CameraPivot", Root.Transform).Transform;
    }

    public SceneObject Root { get; }

    public Level Level { get; }

    /// <summary>The planet whose centre is the world origin; its tree goes under the level.</summary>
    public Planet Planet(SceneObject planetRoot, float radius)
    {
        ArgumentNullException.ThrowIfNull(planetRoot);
        planetRoot.Transform.SetParent(Root.Transform, false);
        planetRoot.Transform.LocalPosition = Vector3.Zero;
        var planet = planetRoot.AddComponent<Planet>();
        planet.radius = radius;
        Level.planet = planet;
        return planet;
    }

    /// <summary>A ground tile on the object of its surface collider, on the layer of its biome.</summary>
    public GroundTile Ground(SceneObject tileObject, BiomeType biome, MeshCollider surface)
    {
        ArgumentNullException.ThrowIfNull(tileObject);
        var tile = tileObject.AddComponent<GroundTile>();
        tile.biomeType = biome;
        tile.surfaceMeshCollider = surface;
        tile.Object.Layer = LayerOf(biome);
        tiles.Add(tile);
        return tile;
    }

    /// <summary>
    /// A generated planet's cells as ground tiles with their neighbours, and its dressing as props, save
    /// trees and rocks, which become nodes yielding what <paramref name="resourceOf"/> gives for their kind.
    /// </summary>
    public GroundTile[] Grounds(MeadowPlanet world, Func<NodeKind, ResourceData?> resourceOf)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(resourceOf);
        var grounds = new GroundTile[world.Tiles.Count];
        foreach (var t in world.Tiles)
        {
            var o = t.Tile.Object;
            grounds[t.Index] = Ground(o, t.Biome, o.GetComponent<MeshCollider>()!);
        }

        foreach (var t in world.Tiles)
        {
            var around = new GroundTile[t.Neighbours.Length];
            for (int i = 0; i < around.Length; i++)
            {
                around[i] = grounds[t.Neighbours[i]];
            }

            Neighbours(grounds[t.Index], around);
        }

        foreach (var prop in world.Props)
        {
            if (NodeTemplates.KindOf(prop.Kind) is { } kind)
            {
                Node(prop.Object, kind, resourceOf(kind));
            }
            else
            {
                Prop(prop.Object, prop.Kind);
            }
        }

        return grounds;
    }

    /// <summary>The cells round a tile, in turn.</summary>
    public static void Neighbours(GroundTile tile, GroundTile[] around)
    {
        ArgumentNullException.ThrowIfNull(tile);
        tile.neighbourGroundTiles = around;
    }

    /// <summary>Where the player appears: a point on the tile's top facing <paramref name="forward"/>.</summary>
    public Transform Spawn(GroundTile tile, Vector3 top, Vector3 up, Vector3 forward)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var point = new SceneObject("PlayerSpawn", tile.Transform).Transform;
        point.SetPositionAndRotation(top, Rotations.LookRotation(Vectors.ProjectOnPlane(forward, up), up));
        tile.pawnSpawnPoint = point;
        Level.playerSpawnTile = tile;
        return point;
    }

    public Prop Prop(SceneObject o, string key)
    {
        ArgumentNullException.ThrowIfNull(o);
        var prop = o.AddComponent<Prop>();
        prop.key = key;
        props.Add(prop);
        return prop;
    }

    /// <summary>
    /// A gatherable node where a dressing prop stood: the node takes the prop's place, turn and size, and
    /// the prop goes. The node is listed with the level's elements when the level is built.
    /// </summary>
    public Resource Node(SceneObject standIn, NodeKind kind, ResourceData? data)
    {
        ArgumentNullException.ThrowIfNull(standIn);
        var node = NodeTemplates.Node(kind, data);
        var from = standIn.Transform;
        node.Transform.SetParent(from.Parent, false);
        node.Transform.LocalPosition = from.LocalPosition;
        node.Transform.LocalRotation = from.LocalRotation;
        node.Transform.LocalScale = from.LocalScale;
        SceneObject.DestroyImmediate(standIn);
        return node;
    }

    /// <summary>Kinds the planet yields without a node (products of its buildings), so their counters may show.</summary>
    public void MadeOnPlanet(params ResourceType[] types) => madeHere.AddRange(types);

    /// <summary>A still framing of a state, standing at <paramref name="position"/> and looking at <paramref name="target"/>.</summary>
    public VirtualCamera Camera(GameState state, Vector3 position, Vector3 target, Vector3 up, float fieldOfView, RangeF fog)
    {
        var o = new SceneObject($"{state}Camera", Root.Transform);
        o.Transform.SetPositionAndRotation(position, Rotations.LookRotation(target - position, up));
        return Framing(state, o, fieldOfView, fog);
    }

    /// <summary>The play camera: a child of the pivot that the level places after the player each frame.</summary>
    public VirtualCamera GameplayCamera(float fieldOfView, RangeF fog, CameraMoveType moveType, float transitionSpeed)
    {
        var o = new SceneObject("GameplayCamera", Level.cameraPivot);
        var camera = Framing(GameState.Gameplay, o, fieldOfView, fog);
        camera.moveType = moveType;
        camera.transitionSpeed = transitionSpeed;
        return camera;
    }

    /// <summary>
    /// A point on the pivot, over the player's feet, that the scene's sun copies every frame: it lights
    /// from <paramref name="towardSun"/> (right, up, back of the play camera), so no side of the planet is dark.
    /// </summary>
    public void Sunlight(float height, Vector3 towardSun)
    {
        var o = new SceneObject("SunPoint", Level.cameraPivot);
        o.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var toward = Vector3.Normalize(new Vector3(towardSun.X, towardSun.Y, -towardSun.Z));
        o.Transform.LocalRotation = Rotations.LookRotation(-toward, Vector3.UnitY);
        Level.skylightTarget = o.Transform;
    }

    /// <summary>Fills the level's lists; the planet, pivot and spawn must be in by now.</summary>
    public Level Build()
    {
        if (Level.planet == null || Level.playerSpawnTile == null)
        {
            throw new InvalidOperationException($"Level \"{Root.Name}\" needs its planet and spawn tile.");
        }

        Level.groundTiles = [.. tiles];
        Level.props = props;
        WorldPanelFaders.Add(Root);
        var elements = new List<ILevelElement>();
        Root.GetComponentsInChildren(elements, true);
        foreach (var element in elements)
        {
            if (!Level.levelElementObjects.Contains(element.Object))
            {
                Level.levelElementObjects.Add(element.Object);
            }
        }

        var kinds = new List<ResourceType>(madeHere);
        foreach (var resource in Root.GetComponentsInChildren<Resource>(true))
        {
            if (resource.ResourceData is { } data && !kinds.Contains(data.Type))
            {
                kinds.Add(data.Type);
            }
        }

        Level.resourceTypesOnPlanet = [.. kinds];
        return Level;
    }

    VirtualCamera Framing(GameState state, SceneObject o, float fieldOfView, RangeF fog)
    {
        var camera = o.AddComponent<VirtualCamera>();
        camera.fieldOfView = fieldOfView;
        camera.fog = fog;
        switch (state)
        {
            case GameState.MainMenu: Level.levelCameras.mainMenu = camera; break;
            case GameState.Gameplay: Level.levelCameras.gameplay = camera; break;
            case GameState.GameOver: Level.levelCameras.gameOver = camera; break;
            default: Level.levelCameras.levelComplete = camera; break;
        }

        return camera;
    }

    static int LayerOf(BiomeType biome)
    {
        foreach (var look in Biomes.Looks)
        {
            if (look.Type == biome)
            {
                return look.Layer;
            }
        }

        return PhysicsLayers.Land;
    }
}
