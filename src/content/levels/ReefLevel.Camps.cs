using Orbwright.Actors;

namespace Orbwright.Content;

public static partial class ReefLevel
{
    /// <summary>Where a camp's gang springs up round its fire, in the spot's own units.</summary>
    const float CampRing = 2.3f;

    static readonly RangeF FirstGangDelay = new(1.5f, 2.5f);
    static readonly RangeF CampRest = new(30f, 40f);

    /// <summary>
    /// Two gangs hold the far shores. Crocodiles wake on their isle once the raft works stands, so the
    /// first raft finds them waiting; pirates camp on the continent and wake once the harbour (and with it the ship) is built. Each
    /// camp sends a small band, then after a rest a larger one, again and again.
    /// </summary>
    static void Camps(LevelBuilder level, ReefSpots spots, Site raftWorks, Site harbour)
    {
        if (AssetManager.LevelDefinitions is not { } definitions)
            return;

        NPCData Of(PawnKind kind) => (NPCData)(definitions.pawnsData.Find(p => p.pawnName == Gangs.Name(kind))
            ?? throw new InvalidOperationException($"No definition of {kind}."));

        var crocodiles = Camp(level, "Crocodile camp", raftWorks, spots.CrocodileCamp.Facing(spots.CrocodileIsleLanding.Position));
        var crocodile = Of(PawnKind.Crocodile);
        crocodiles.waves =
        [
            Wave(crocodiles, 1, 2, crocodile),
            Wave(crocodiles, 2, 3, crocodile),
        ];

        var pirates = Camp(level, "Pirate camp", harbour, spots.PirateCamp.Facing(spots.ContinentShore.Position));
        var pirate = Of(PawnKind.Pirate);
        pirates.waves =
        [
            Wave(pirates, 2, 2, pirate),
            Wave(pirates, 2, 3, pirate),
        ];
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
            var at = on.Position + Rotations.Rotate(on.Rotation, MeshBuilder.Circle((i * MathF.Tau / points.Length) + 0.5f, CampRing));
            var up = Vectors.SafeNormalize(at);
            var point = new SceneObject($"Spawn point {i + 1}", o.Transform).Transform;
            point.SetPositionAndRotation(up * on.Position.Length(), new Spot(up, up, on.Forward).Rotation);
            points[i] = point;
        }

        spawner.waves = [new PawnSpawner.WaveData { spawnPoints = points }];
        return spawner;
    }

    /// <summary>A wave of the camp, drawn from <paramref name="kinds"/>, at the camp's points; each waits for the one before to fall.</summary>
    static PawnSpawner.WaveData Wave(PawnSpawner camp, int least, int most, params PawnData[] kinds) => new()
    {
        pawnDatas = kinds,
        spawnPoints = camp.waves[0].spawnPoints,
        pawns = new RangeI(least, most),
        delay = FirstGangDelay,
        cooldown = CampRest,
    };
}
