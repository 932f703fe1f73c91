using Orbwright.Content;
using Orbwright.World;

namespace Orbwright.Testing;

/// <summary>
/// Walks the hero with drags alone. It plans a way over the ground tiles that goes round the tiles
/// where trees, rocks and buildings stand, holds the drag toward each tile in turn, and when something
/// still blocks it steps aside as a player would and, after a few tries, plans again from where it is.
/// </summary>
public sealed class BotWalker(Bot bot)
{
    /// <summary>A tile on the way counts as passed this far (along the ground) from its middle.</summary>
    const float PassReach = 2f;

    /// <summary>Tiles with something solid on them cost this many times more to cross.</summary>
    const float BlockedCost = 4f;

    const float StuckDistance = 0.3f;
    const double StuckSeconds = 0.5;
    const double SidestepSeconds = 0.5;
    const int StucksBeforeReplan = 3;

    /// <summary>Balls this big, this high over a tile's sea level, find what stands on it.</summary>
    const float ProbeRadius = 1.5f;
    static readonly float[] ProbeHeights = [1.2f, 3.6f];
    static readonly Collider[] Probed = new Collider[32];

    TestGame Game => bot.Game;

    /// <summary>
    /// Drags toward <paramref name="target"/> until the hero stands within <paramref name="reach"/> of it
    /// along the ground, or <paramref name="arrived"/> holds; the drag is let go at the end.
    /// </summary>
    public void WalkTo(Vector3 target, float reach, Func<bool>? arrived, double within, Vector3? approach = null)
    {
        if (!TryWalkTo(target, reach, arrived, within, approach))
        {
            throw new TimeoutException($"The hero did not reach {target} within {within} s (stands at {BotEyes.Hero}); {Bot.Situation()}.");
        }
    }

    /// <summary>
    /// As <see cref="WalkTo"/>, but false when the time is up before the hero gets there. A pad in front
    /// of a building is walked to through <paramref name="approach"/>, so the building is not in the way.
    /// </summary>
    public bool TryWalkTo(Vector3 target, float reach, Func<bool>? arrived, double within, Vector3? approach = null)
    {
        double until = bot.Played + within;
        var path = Plan(target, approach);
        int next = 0, side = 1, stucks = 0;
        double sinceCheck = 0, sidestep = 0;
        var checkedAt = BotEyes.Hero;
        while (!(arrived?.Invoke() ?? false) && BotEyes.Apart(BotEyes.Hero, target) > reach)
        {
            if (bot.Played > until)
            {
                Game.Release();
                return false;
            }

            while (next < path.Count && BotEyes.Apart(BotEyes.Hero, path[next]) < PassReach)
            {
                next++;
            }

            var aim = next < path.Count ? path[next] : target;
            if (sidestep > 0)
            {
                var toward = ScreenToward(aim);
                Game.DragAlong(new Vector2(-toward.Y, toward.X) * side);
                sidestep -= Clock.DeltaTime;
            }
            else
            {
                Game.DragToward(aim);
            }

            double before = bot.Played;
            bot.Step();
            sinceCheck += bot.Played - before;
            if (sinceCheck < StuckSeconds)
            {
                continue;
            }

            if (sidestep <= 0 && BotEyes.Apart(checkedAt, BotEyes.Hero) < StuckDistance)
            {
                sidestep = SidestepSeconds;
                side = -side;
                if (++stucks % StucksBeforeReplan == 0)
                {
                    path = Plan(target, approach);
                    next = 0;
                }
            }

            checkedAt = BotEyes.Hero;
            sinceCheck = 0;
        }

        Game.Release();
        return true;
    }

    /// <summary>The screen direction from the hero toward a point, as the harness drags it.</summary>
    static Vector2 ScreenToward(Vector3 target)
    {
        var hero = TestGame.Camera.WorldToScreenPoint(BotEyes.Hero);
        var goal = TestGame.Camera.WorldToScreenPoint(target);
        var along = new Vector2(goal.X - hero.X, goal.Y - hero.Y);
        if (goal.Z < 0f)
        {
            along = -along;
        }

        return along.LengthSquared() > 1e-6f ? Vector2.Normalize(along) : Vector2.UnitY;
    }

    /// <summary>
    /// The middles of the tiles between the hero and the target, cheapest first: a tile costs the
    /// distance across it, more where something solid stands. The target's own tile is not blocked.
    /// </summary>
    static List<Vector3> Plan(Vector3 target, Vector3? approach)
    {
        if (approach is { } front)
        {
            var way = Plan(front, null);
            way.Add(front);
            return way;
        }

        var tiles = BotEyes.Level.GroundTiles;
        if (tiles.Length == 0)
        {
            return [];
        }

        var index = new Dictionary<GroundTile, int>(tiles.Length);
        for (int i = 0; i < tiles.Length; i++)
        {
            index[tiles[i]] = i;
        }

        var blocked = BlockedTiles(tiles);
        int start = NearestTile(tiles, BotEyes.Hero);
        int goal = NearestTile(tiles, target);
        var cost = new float[tiles.Length];
        var from = new int[tiles.Length];
        Array.Fill(cost, float.MaxValue);
        Array.Fill(from, -1);
        cost[start] = 0f;
        var open = new PriorityQueue<int, float>();
        open.Enqueue(start, 0f);
        while (open.TryDequeue(out int at, out float priority))
        {
            if (at == goal)
            {
                break;
            }

            if (priority > cost[at] + BotEyes.Apart(Top(tiles[at]), Top(tiles[goal])) + 1e-3f)
            {
                continue;
            }

            foreach (var neighbour in tiles[at].NeighbourGroundTiles)
            {
                if (neighbour == null || !index.TryGetValue(neighbour, out int n) || (Deadly(neighbour) && n != goal))
                {
                    continue;
                }

                float step = BotEyes.Apart(Top(tiles[at]), Top(neighbour)) * (blocked[n] && n != goal ? BlockedCost : 1f);
                if (cost[at] + step < cost[n])
                {
                    cost[n] = cost[at] + step;
                    from[n] = at;
                    open.Enqueue(n, cost[n] + BotEyes.Apart(Top(neighbour), Top(tiles[goal])));
                }
            }
        }

        var path = new List<Vector3>();
        for (int at = goal; at >= 0 && at != start; at = from[at])
        {
            path.Add(Top(tiles[at]));
        }

        path.Reverse();
        if (path.Count > 0)
        {
            // The last leg goes to the target itself, not the middle of its tile.
            path.RemoveAt(path.Count - 1);
        }

        return path;
    }

    /// <summary>
    /// Tiles where something solid stands above the ground (a tree, a rock, a wall), found by asking
    /// the physics what a ball over the tile touches.
    /// </summary>
    static bool[] BlockedTiles(GroundTile[] tiles)
    {
        var blocked = new bool[tiles.Length];
        var solid = ~(PhysicsLayers.Walkable.Value | LayerMask.Of(PhysicsLayers.Pawn, PhysicsLayers.Skin, PhysicsLayers.Blade, PhysicsLayers.Gib).Value);
        for (int i = 0; i < tiles.Length; i++)
        {
            var up = Vectors.SafeNormalize(tiles[i].Transform.Position);
            foreach (float height in ProbeHeights)
            {
                int count = Physics.OverlapSphereNonAlloc(up * (BotEyes.Level.Planet.Radius + height), ProbeRadius, Probed, solid, TriggerQuery.Ignore);
                blocked[i] |= count > 0;
                Array.Clear(Probed, 0, count);
            }
        }

        return blocked;
    }

    /// <summary>Ground that burns, poisons or swallows whoever steps on it: a player goes round it.</summary>
    static bool Deadly(GroundTile tile) =>
        LayerMask.Of(PhysicsLayers.Lava, PhysicsLayers.Poison, PhysicsLayers.Death).Contains(tile.Object.Layer);

    static int NearestTile(GroundTile[] tiles, Vector3 point)
    {
        var direction = Vectors.SafeNormalize(point);
        int best = 0;
        float bestDot = float.MinValue;
        for (int i = 0; i < tiles.Length; i++)
        {
            float dot = Vector3.Dot(Vectors.SafeNormalize(tiles[i].Transform.Position), direction);
            if (dot > bestDot)
            {
                best = i;
                bestDot = dot;
            }
        }

        return best;
    }

    static Vector3 Top(GroundTile tile) => Vectors.SafeNormalize(tile.Transform.Position) * BotEyes.Level.Planet.Radius;
}
