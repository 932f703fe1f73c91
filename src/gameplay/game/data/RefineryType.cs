/*
 * Names the kinds of refinery; ToolData holds one, None unless set.
 */
namespace Orbwright.Game;

public enum RefineryType
{
    None = 0,
    Wood = 1,
    Rock = 2,
    Axe = 3,
    Pickaxe = 4,
    Sword = 5,
    Trader = 6,
    Tailor = 7,
    Wool = 8,
    Raft = 9,
}
