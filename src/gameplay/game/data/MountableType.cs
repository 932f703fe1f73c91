/*
 * Numbers the rideable kinds from 1, so an unset value of 0 matches no member.
 */
namespace Orbwright.Game;

public enum MountableType
{
    Raft = 1,
}
