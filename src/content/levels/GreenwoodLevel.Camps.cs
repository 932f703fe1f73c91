using Orbwright.Actors;
using Orbwright.Presentation;
using static Orbwright.Content.Stock;

namespace Orbwright.Content;

public static partial class GreenwoodLevel
{
    /// <summary>Saved ids of the friend's spawner and of the cage's lock (after the glade's sites, 1 to 6).</summary>
    const int FriendSpawnerId = 1;
    const int CageLockId = 7;

    /// <summary>Where a camp's gang springs up round its fire, and where the lock stands beside the cage, in the spot's own units.</summary>
    const float CampRing = 2.3f;
    static readonly Vector3 LockBeside = new(2.4f, 0f, 0.4f);


    static readonly RangeF FirstGangDelay = new(1.5f, 2.5f);
    static readonly RangeF CampRest = new(30f, 40f);
    static readonly RangeF FriendReturns = new(20f, 30f);

    /// <summary>
    /// Two gangs camp in the woods and wake with the glade's work: trolls by the road in front, once the
    /// stone works stands, and shrooms behind the axe smith once it is built. Each camp sends a small band,
    /// then after a rest a larger one, again and again. An adventurer sits in a cage on the far side of the
    /// glade; paying off the cage's lock frees her, and she walks down past the chests to stay by the sawmill.
    /// </summary>
    static void Camps(LevelBuilder level, GreenwoodPlanet forest, Site works, Site axes)
    {
        if (AssetManager.LevelDefinitions is not { } definitions)
        {
            return;
        }

        NPCData Of(PawnKind kind) => (NPCData)(definitions.pawnsData.Find(p => p.pawnName == Gangs.Name(kind))
            ?? throw new InvalidOperationException($"No definition of {kind}."));
        var centre = forest.Planet.Spawn.Center;
        Spot At(GreenwoodSite site) => Top(forest.Site(site)).Facing(centre);

        var trolls = Camp(level, "Troll camp", works, At(GreenwoodSite.TrollCamp));
        var troll = Of(PawnKind.Troll);
        trolls.waves =
        [
            Wave(trolls, 2, 2, CampRest, troll),
            Wave(trolls, 2, 3, CampRest, troll, troll, Of(PawnKind.TrollBig)),
        ];

        var shrooms = Camp(level, "Shroom camp", axes, At(GreenwoodSite.ShroomCamp));
        var shroom = Of(PawnKind.Shroom);
        shrooms.waves =
        [
            Wave(shrooms, 2, 3, CampRest, shroom),
            Wave(shrooms, 3, 4, CampRest, shroom),
        ];

        Friend(level, At(GreenwoodSite.Cage), At(GreenwoodSite.FriendHome), Of(PawnKind.Adventurer));
    }

    /// <summary>A camp's fire and tent, and its spawner under the site whose completion wakes it.</summary>
    static PawnSpawner Camp(LevelBuilder level, string name, Site wakesWith, Spot on)
    {
        CampModels.Camp(name, level.Root.Transform, on);
        var o = new SceneObject(name + " gang", wakesWith.Object.Transform);
        o.Transform.SetPositionAndRotation(on.Position, on.Rotation);
        var spawner = o.AddComponent<PawnSpawner>();
        var points = new Transform[3];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = Point(o.Transform, $"Spawn point {i + 1}", on, MeshBuilder.Circle((i * MathF.Tau / points.Length) + 0.5f, CampRing));
        }

        spawner.waves = [new PawnSpawner.WaveData { spawnPoints = points }];
        return spawner;
    }

    /// <summary>A wave of the camp, drawn from <paramref name="kinds"/>, at the camp's points; each waits for the one before to fall.</summary>
    static PawnSpawner.WaveData Wave(PawnSpawner camp, int least, int most, RangeF rest, params PawnData[] kinds) => new()
    {
        pawnDatas = kinds,
        spawnPoints = camp.waves[0].spawnPoints,
        pawns = new RangeI(least, most),
        delay = FirstGangDelay,
        cooldown = rest,
    };

    /// <summary>
    /// The caged friend: locked in the cage until its lock is built, then free to walk home along the
    /// path graph. What freeing changes for good (the cage gone) follows its release, which is raised again
    /// at every load, and not its arrival, which waits while the player is far off.
    /// </summary>
    static void Friend(LevelBuilder level, Spot cage, Spot home, NPCData friend)
    {
        var bars = CampModels.CageBarsModel("Cage", level.Root.Transform, cage);
        var lockAt = Beside(cage, LockBeside);
        var cageLockSite = level.Construction(CageLockId, "Cage lock", CageLockModel.Build(), lockAt, SoundManager.ConstructionSoundType.WoodRefinery, Stage(Wood * 5, Rock * 3));

        var o = new SceneObject("Adventurer", level.Root.Transform);
        o.Transform.SetPositionAndRotation(cage.Position, cage.Rotation);
        var spawner = o.AddComponent<CustomPawnSpawner>();
        spawner.elementIndex = FriendSpawnerId;
        spawner.pawnData = friend;
        spawner.lockedSpawnPoints = [Point(o.Transform, "In the cage", cage, Vector3.Zero)];
        var rest = Point(level.Root.Transform, "Adventurer's home", home, Vector3.Zero);
        spawner.spawnPoints = [rest];
        spawner.destinationPath = [rest];
        spawner.respawnDelay = FriendReturns;
        spawner.onUnlocked.AddListener(() => bars.SetActive(false));
        o.AddComponent<CagedFriendPose>().spawner = spawner;
        cageLockSite.OnCompleted(spawner.Unlock);
    }

    /// <summary>A point at an offset in a spot's own frame, kept on the ground's height.</summary>
    static Transform Point(Transform parent, string name, Spot on, Vector3 offset)
    {
        var at = Beside(on, offset);
        var t = new SceneObject(name, parent).Transform;
        t.SetPositionAndRotation(at.Position, at.Rotation);
        return t;
    }

    static Spot Beside(Spot on, Vector3 offset)
    {
        var p = on.Position + Rotations.Rotate(on.Rotation, offset);
        var up = Vectors.SafeNormalize(p);
        return new Spot(up * on.Position.Length(), up, on.Forward);
    }
}
