/*
 * Gives each kind its own bit so that kinds combine: Enemy with EnemyLarge is 2 + 8 = 10.
 */
namespace Orbwright.Game;

[Flags]
public enum PawnType
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Friend = 4,
    EnemyLarge = 8,
    FriendLarge = 16,
}
