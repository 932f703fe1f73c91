/*
 * Numbers the sound sets explicitly; Player is 0, so a PawnData without a chosen set uses it.
 */
namespace Orbwright.Game;

public enum PawnSoundSet
{
    Player = 0,
    Troll = 1,
    Bandit = 2,
    Fungi = 3,
    TreeMan = 4,
    Skeleton = 5,
    Bear = 6,
    TrollBig = 7,
    Crocodile = 8,
    BigSpider = 9,
    Spider = 10,
}
