using Orbwright.Actors;
using Orbwright.Game;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content.Tests.Play;

/// <summary>
/// A small harbour on the meadow planet, loaded in place of the first level: the hero starts on a beach
/// between two sea tiles, a raft works stands built on the land behind it with its spawner on the first
/// sea tile, the shores are walled against rafts, and a ship lies along the beach at the second sea
/// tile with a route of three points out to sea.
/// </summary>
public sealed class HarbourFixture
{
    public const int WorksId = 1;
    public const int SpawnerId = 1;
    public const int Fare = 5;
    public const int HarbourId = 2;
    public const int HarbourWood = 3;

    /// <summary>How far the raft and the ship lie from their sea tiles' middles toward the beach.</summary>
    const float RaftInshore = 1.2f;
    const float ShipInshore = 0.4f;

    static readonly float[] RouteDegrees = [0f, 14f, 32f];

    /// <summary>Boots the game with the harbour as the first level.</summary>
    public static TestGame Start(int stepsPerSecond = 60) =>
        TestGame.Start(stepsPerSecond, register: () => Orbwright.Engine.Assets.Register(MeadowLevel.Key, Template));

    public static Template<Level> Template() => new("HarbourFixture", Build);

    public static MountableSpawner Spawner => TestGame.Level.Object.GetComponentInChildren<MountableSpawner>()!;

    public static Vehicle Ship => TestGame.Level.Object.GetComponentInChildren<Vehicle>(true)!;

    public static Construction HarbourSite => TestGame.Level.Object.GetComponentsInChildren<Construction>(true).First(c => c.elementIndex == HarbourId);

    public static Refinery Works => TestGame.Level.Object.GetComponentInChildren<Refinery>()!;

    /// <summary>The beach the hero starts on, and the sea tiles of the raft and of the ship.</summary>
    public static (MeadowTile Beach, MeadowTile RaftSea, MeadowTile ShipSea, MeadowTile Land) Harbour(MeadowPlanet world)
    {
        foreach (var t in world.Tiles)
        {
            if (t.Ground != MeadowGround.Beach)
            {
                continue;
            }

            var sea = t.Neighbours.Select(i => world.Tiles[i]).Where(n => n.Ground == MeadowGround.Sea && n.Neighbours.Count(k => world.Tiles[k].Ground == MeadowGround.Sea) >= 4).ToList();
            var land = t.Neighbours.Select(i => world.Tiles[i]).FirstOrDefault(n => n.Ground == MeadowGround.Grass);
            if (sea.Count >= 3 && land != null)
            {
                var ship = sea.OrderBy(s => Vector3.Dot(s.Up, sea[0].Up)).First();
                return (t, sea[0], ship, land);
            }
        }

        throw new InvalidOperationException("The meadow has no beach between two seas.");
    }

    static Level Build()
    {
        var level = new LevelBuilder("Meadow");
        var meadow = MeadowPlanetBuilder.Build();
        var planet = level.Planet(meadow.Root, MeadowPlanetBuilder.Radius);
        meadow.AddSurfaceColliders();
        var grounds = level.Grounds(meadow, kind => AssetManager.LevelDefinitions?.resources.Find(r => r.key == (kind is NodeKind.Oak or NodeKind.Pine ? Economy.Wood : Economy.Rock)));
        var (beach, raftSea, shipSea, land) = Harbour(meadow);
        level.Spawn(grounds[beach.Index], beach.Center, beach.Up, raftSea.Center - beach.Center);

        var water = Inshore(raftSea, beach, RaftInshore);
        level.RaftWorks(WorksId, new Spot(land.Center, land.Up, beach.Center - land.Center), SpawnerId, water).Works.Built();
        level.RaftShores(meadow, MeadowPlanetBuilder.Radius);


        // The ship points its bow at the beach, so the hero walks aboard over it and its length lies out to sea.
        var inshore = Inshore(shipSea, beach, ShipInshore);
        var rest = inshore with { Forward = Vectors.ProjectOnPlane(beach.Center - inshore.Position, inshore.Up) };
        var axis = Vector3.Normalize(Vector3.Cross(beach.Up, shipSea.Up));
        var route = RouteDegrees.Select(d =>
        {
            var turn = Rotations.AngleAxis(d, axis);
            var at = Vector3.Transform(rest.Position, turn);
            return new Spot(at, Vector3.Normalize(at), Vector3.Transform(rest.Forward, turn));
        }).ToArray();
        var ship = level.Ship(route, new ResourceInfo(AssetManager.LevelDefinitions?.resources.Find(r => r.key == Economy.Wood), Fare));
        var harbour = level.Harbour(HarbourId, new Spot(beach.Center, beach.Up, shipSea.Center - beach.Center), Stock.Stage(Stock.Wood * (HarbourWood - 1)), Stock.Stage(Stock.Wood * 1));
        LevelBuilder.Moored(ship, harbour);

        level.Sunlight(MeadowPlanetBuilder.Radius + MeadowPlanetBuilder.HeightOf(MeadowGround.Grass), new Vector3(-0.42f, 0.78f, 0.52f));
        level.GameplayCamera(35f, new RangeF(50f, 65f), CameraMoveType.Lerp, 12f);
        var from = Vector3.Normalize(beach.Up * 0.85f);
        level.Camera(GameState.MainMenu, from * 140f, beach.Up * 20f, beach.Up, 35f, new RangeF(170f, 220f));
        level.Camera(GameState.GameOver, from * 70f, beach.Center, beach.Up, 45f, new RangeF(90f, 130f));
        level.Camera(GameState.LevelComplete, from * 70f, beach.Center, beach.Up, 45f, new RangeF(90f, 130f));
        return level.Build();
    }

    /// <summary>A point at sea level on a sea tile, moved toward the beach, its front along the shore.</summary>
    static Spot Inshore(MeadowTile sea, MeadowTile beach, float by)
    {
        var toward = Vector3.Normalize(Vectors.ProjectOnPlane(beach.Up - sea.Up, sea.Up));
        var at = Vector3.Normalize((sea.Up * MeadowPlanetBuilder.Radius) + (toward * by)) * MeadowPlanetBuilder.Radius;
        var up = Vector3.Normalize(at);
        return new Spot(at, up, Vector3.Cross(up, toward));
    }
}
