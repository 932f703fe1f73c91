using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>The sea's creatures: the shark that comes for long swimmers, the kraken and the trigger that wakes it.</summary>
public sealed partial class LevelBuilder
{
    /// <summary>Gives the level its shark: swimming longer than <paramref name="delay"/> seconds brings it.</summary>
    public Shark Shark(float delay = 4f)
    {
        var shark = SharkFigure.Build(Root.Transform);
        Level.shark = shark;
        Level.sharkEnabled = true;
        Level.sharkActivationDelay = delay;
        return shark;
    }

    /// <summary>
    /// A kraken rising in cell <paramref name="headCell"/> with <paramref name="legs"/> legs, slamming the
    /// <paramref name="targetCells"/> (2 × legs of them, in turn round the head, the first where the first
    /// leg points; the cells round the head serve) and poisoning the <paramref name="poisonCells"/>
    /// while it lives; each leg is cut by <paramref name="legHealth"/> damage. Nothing starts the fight: bind <see cref="Kraken.Activate"/>, for instance to a <see cref="Trigger"/>.
    /// </summary>
    public Kraken Kraken(MeadowPlanet world, GroundTile[] grounds, int headCell, int legs, int[] targetCells, int[] poisonCells, float legHealth = 30f)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(grounds);
        ArgumentNullException.ThrowIfNull(targetCells);
        ArgumentNullException.ThrowIfNull(poisonCells);
        if (targetCells.Length != 2 * legs)
        {
            throw new ArgumentException($"A kraken with {legs} legs slams {2 * legs} tiles, not {targetCells.Length}.", nameof(targetCells));
        }

        var head = world.Tiles[headCell];
        var at = head.Up * MeadowPlanetBuilder.Radius;
        float reach = 0f, top = 0f;
        foreach (int cell in targetCells)
        {
            reach += Vector3.Distance(world.Tiles[cell].Center, at) / targetCells.Length;
            top += world.Tiles[cell].Height / targetCells.Length;
        }

        var kraken = KrakenFigure.Build(Root.Transform, at, head.Up, world.Tiles[targetCells[0]].Center - at, legs, reach, top, legHealth);
        kraken.targetTiles = new Kraken.TargetTile[targetCells.Length];
        for (int i = 0; i < targetCells.Length; i++)
        {
            var cell = world.Tiles[targetCells[i]];
            kraken.targetTiles[i] = KrakenFigure.Target(grounds[cell.Index], cell.Center, cell.Up);
        }

        kraken.poisonTiles = new GroundTile[poisonCells.Length];
        for (int i = 0; i < poisonCells.Length; i++)
        {
            kraken.poisonTiles[i] = grounds[poisonCells[i]];
            KrakenFigure.PoisonSurface(grounds[poisonCells[i]], world.Tiles[poisonCells[i]]);
        }

        return kraken;
    }

    /// <summary>
    /// A volume that calls <paramref name="onEnter"/> each time the player walks into it. It counts the
    /// dead too, so that a player who dies inside and respawns away has left it, and is counted anew on return.
    /// </summary>
    public GenericTrigger Trigger(string name, Vector3 at, float radius, Action onEnter)
    {
        ArgumentNullException.ThrowIfNull(onEnter);
        var o = new SceneObject(name, Root.Transform);
        o.Transform.Position = at;
        var volume = o.AddComponent<SphereCollider>();
        volume.IsTrigger = true;
        volume.Radius = radius;
        var trigger = o.AddComponent<GenericTrigger>();
        trigger.compatiblePawns = PawnType.Player;
        trigger.mustBeAlive = false;
        trigger.onEnter.AddListener(onEnter);
        return trigger;
    }
}
