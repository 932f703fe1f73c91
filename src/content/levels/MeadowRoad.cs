using static Orbwright.Content.Stock;

namespace Orbwright.Content;

/// <summary>
/// The meadow's road, which teaches without a word. Trees stand round the start, the first in view.
/// To the right a channel of sea parts the start from the east bank: two tiles raised out of it for
/// wood lead over to the sawmill's site. The sawmill turns wood into planks, the planks pay for a
/// bridge over the next strait to a shore of rocks, and stone and planks build the rocket that stands
/// by the start. Each site shows only once the one before it stands.
/// </summary>
public static class MeadowRoad
{
    /// <summary>The sea tiles of the causeway, from the start's bank out.</summary>
    public const int FirstStep = 151, SecondStep = 150;

    /// <summary>The start's bank by the first step, where that step's pad stands; no tree stands on it.</summary>
    const int FirstBank = 135;

    /// <summary>The tile between the first step's pad and the play camera, kept open so its trees never hide the hero paying.</summary>
    const int FirstBankFront = 136;

    /// <summary>How far a step's pad stands from the middle of its bank toward the step, as a share of the way.</summary>
    const float PadReach = 0.22f;

    /// <summary>
    /// The sawmill stands beside the causeway's landing, on the camera's side of it, so neither the
    /// building nor its panel stands between the camera and the bridge's pad behind the landing.
    /// </summary>
    public const int SawmillTile = 148;

    /// <summary>The tile between the sawmill and the play camera, kept open so its trees never hide the hero at work.</summary>
    const int SawmillFront = 130;

    /// <summary>Where the causeway comes ashore, kept open: the way from it to the sawmill and to the bridge.</summary>
    const int Landing = 145;

    /// <summary>The bridge spans the sea tile between its two banks.</summary>
    public const int BridgeFrom = 143, BridgeTo = 141;

    /// <summary>A tile of the far shore past the bridge's landing, given a rock instead of its tree.</summary>
    const int FarShore = 138;

    public const int RocketTile = 113;

    /// <summary>How far the raised tiles stand out of the water: level with the foot of the banks' slopes.</summary>
    public const float StepHeight = 0.8f;

    /// <summary>The straight deck would dip below the banks by the planet's curve; this lifts it level.</summary>
    const float DeckLift = 0.15f;

    /// <summary>Where the road's buildings stand, trees and rocks keep off.</summary>
    public static readonly int[] Clear = [FirstBank, FirstBankFront, Landing, SawmillTile, SawmillFront, BridgeFrom, BridgeTo, RocketTile, FarShore];

    /// <summary>The shore beyond the bridge is rocky.</summary>
    public static readonly int[] Rocks = [BridgeTo, FarShore];

    /// <summary>The second level: the first planet's next world.</summary>
    const int NextLevel = 2, NextPlanet = 2;

    public static void Lay(LevelBuilder level, MeadowPlanet meadow)
    {
        ArgumentNullException.ThrowIfNull(level);
        ArgumentNullException.ThrowIfNull(meadow);
        var tiles = meadow.Tiles;

        var firstStep = Water(tiles[FirstStep]).Lifted(StepHeight);
        var secondStep = Water(tiles[SecondStep]).Lifted(StepHeight);
        var first = level.RaisedTile(id: 1, Water(tiles[FirstStep]), StepHeight, Shore(tiles[FirstBank].Center, firstStep.Position), Stage(Wood * Economy.MeadowFirstStepWood));
        var second = level.RaisedTile(id: 2, Water(tiles[SecondStep]), StepHeight, Shore(firstStep.Position, secondStep.Position), Stage(Wood * Economy.MeadowSecondStepWood)).Locked();
        first.OnCompleted(second.Unlock);

        // The sawmill faces the play camera: the hero works in front of it, its panel over the roof behind him.
        var spawn = meadow.Spawn.Up;
        var towardCamera = -Vector3.Cross(Vector3.Normalize(Vectors.ProjectOnPlane(Vector3.UnitX, spawn)), spawn);
        var mill = Top(tiles[SawmillTile]);
        var sawmill = level.Refinery(id: 3, Refineries.Sawmill, mill with { Forward = towardCamera },
            Stage(Wood * Economy.MeadowSawmillWood[0]), Stage(Wood * Economy.MeadowSawmillWood[1]), Stage(Wood * Economy.MeadowSawmillWood[2])).Locked();
        second.OnCompleted(sawmill.Unlock);

        var bridge = level.Bridge(id: 4, Top(tiles[BridgeFrom]).Lifted(DeckLift), Top(tiles[BridgeTo]).Lifted(DeckLift),
            Stage(Plank * Economy.MeadowBridgePlanks[0]), Stage(Plank * Economy.MeadowBridgePlanks[1])).Locked();
        sawmill.OnCompleted(bridge.Unlock);

        var rocket = level.Rocket(id: 5, Top(tiles[RocketTile]).Facing(meadow.Spawn.Center), NextLevel, NextPlanet,
            Stage(Plank * Economy.MeadowRocketPlanks[0], Rock * Economy.MeadowRocketStone[0]),
            Stage(Plank * Economy.MeadowRocketPlanks[1], Rock * Economy.MeadowRocketStone[1]),
            Stage(Plank * Economy.MeadowRocketPlanks[2], Rock * Economy.MeadowRocketStone[2])).Locked();
        bridge.OnCompleted(rocket.Unlock);
    }

    /// <summary>A point on a bank's top a little way toward the sea tile it faces, at the bank's height.</summary>
    static Vector3 Shore(Vector3 bank, Vector3 step) => Vector3.Normalize(Vector3.Lerp(bank, step, PadReach)) * bank.Length();

    /// <summary>The middle of a tile's top, facing its first corner.</summary>
    static Spot Top(MeadowTile t) => new(t.Center, t.Up, t.Corners[0] - t.Up);

    /// <summary>A sea tile's water, turned so a raised hexagon meets its corners: its front to the middle of an edge.</summary>
    static Spot Water(MeadowTile t) => new(t.Up * MeadowPlanetBuilder.Radius, t.Up, t.Corners[0] + t.Corners[1] - (2f * t.Up));
}
