namespace Orbwright.Content;

/// <summary>
/// The kinds of ground under the mountain: three low kinds that hurt (lava, poison and a pit without a
/// bottom), the flagstones of the dungeon, raised cave floor, and rock walls that no one gets past.
/// </summary>
public enum MineGround
{
    Lava,
    Poison,
    Pit,
    Floor,
    Cave,
    Wall,
}
