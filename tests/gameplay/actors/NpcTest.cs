using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// The small game of the flow tests with non-player pawns in it: a troll, a bandit and a captain of the
/// player's side, each a pooled template with the hero's skin and a sword, placed by spawners that the
/// test puts into the level. The player stands on the north pole of a planet of radius 10.
/// </summary>
public abstract class NpcTest : FlowTest
{
    protected NpcTest()
    {
        Troll = Kind<Enemy>("Troll", Gang.Troll, PawnType.Enemy);
        Bandit = Kind<Enemy>("Bandit", Gang.Bandit, PawnType.Enemy);
        Captain = Kind<Friend>("Captain", Gang.Player, PawnType.Friend);
    }

    protected NPCData Troll { get; }

    protected NPCData Bandit { get; }

    protected NPCData Captain { get; }

    protected static Player ThePlayer => CurrentLevel.Player!;

    /// <summary>A point on the ground, upright there, turned from the north pole about the x axis by the angle in degrees.</summary>
    protected static Transform Point(Level level, string name, float degrees, float yaw = 0f)
    {
        ArgumentNullException.ThrowIfNull(level);
        var turn = Rotations.AngleAxis(degrees, Vector3.UnitX) * Rotations.AngleAxis(yaw, Vector3.UnitY);
        var point = new SceneObject(name, level.Transform).Transform;
        point.SetPositionAndRotation(Rotations.Rotate(turn, Vector3.UnitY * TestLevel.Radius), turn);
        return point;
    }

    /// <summary>A custom spawner at a point of the level, released from the start unless told otherwise.</summary>
    protected static CustomPawnSpawner Custom(Level level, int id, PawnData data, Transform at, bool lockedInitially = false, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(level);
        var spawner = new SceneObject("Spawner " + id, parent ?? level.Transform).AddComponent<CustomPawnSpawner>();
        spawner.elementIndex = id;
        spawner.pawnData = data;
        spawner.spawnPoints = [at];
        spawner.lockedInitially = lockedInitially;
        level.levelElementObjects.Add(spawner.Object);
        return spawner;
    }

    protected static T Find<T>()
        where T : Component => CurrentLevel.GetComponentsInChildren<T>(true)[0];

    /// <summary>Boots to the menu, starts play and steps until it has begun.</summary>
    protected void Play()
    {
        Boot();
        Manager.StartGame(0f);
        RunUntil(() => Manager.GameStarted, 2);
    }

    /// <summary>Reloads the game scene, as a relaunch or a level restart does, and starts play again.</summary>
    protected void Restart()
    {
        Manager.RestartScene("", null);
        WaitForReload();
        Manager.StartGame(0f);
        RunUntil(() => Manager.GameStarted, 2);
    }

    /// <summary>Sets a pawn down at a point, body and skin together.</summary>
    protected static void Teleport(Pawn pawn, Transform to)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        ArgumentNullException.ThrowIfNull(to);
        pawn.Transform.SetPositionAndRotation(to.Position, to.Rotation);
        pawn.Rigidbody.Position = to.Position;
        pawn.Rigidbody.Velocity = Vector3.Zero;
        pawn.Skin?.Transform.SetPositionAndRotation(to.Position, to.Rotation);
    }

    /// <summary>Sets a pawn down at a point facing another, body and skin together.</summary>
    protected static void Teleport(Pawn pawn, Vector3 at, Vector3 facing)
    {
        ArgumentNullException.ThrowIfNull(pawn);
        var up = Vector3.Normalize(at);
        var rotation = Rotations.LookRotation(Vector3.Normalize(Vectors.ProjectOnPlane(facing - at, up)), up);
        pawn.Transform.SetPositionAndRotation(at, rotation);
        pawn.Rigidbody.Position = at;
        pawn.Rigidbody.Rotation = rotation;
        pawn.Rigidbody.Velocity = Vector3.Zero;
        pawn.Skin?.Transform.SetPositionAndRotation(at, rotation);
    }

    /// <summary>A kind of non-player pawn: 30 health, a sword, quick to speed up and to head home.</summary>
    protected NPCData Kind<T>(string name, Gang gang, PawnType type, Action<SceneObject>? extra = null)
        where T : NPC, new()
    {
        var data = new NPCData
        {
            pawnName = name,
            type = type,
            gang = gang,
            template = NonPlayerTemplate.Of<T>(name, extra),
            skinTemplate = Hero.SkinTemplate,
            healthRange = new RangeF(30f, 30f),
            combatStunDuration = 0f,
            toolTypeIntial = ToolType.Sword,
            toolsDefault = [Hero.Sword],
            movementDatas = new MovementDatas { ground = HeroKit.Walk(4f), water = HeroKit.Walk(4f), hills = HeroKit.Walk(4f) },
        };
        data.behaviourData.moveAcceleration = 4f;
        data.behaviourData.homeReturnDelay = 0.5f;
        data.behaviourData.UpdateSquaredRanges();
        data.Setup(null);
        data.SetLoot(null);
        return data;
    }
}
