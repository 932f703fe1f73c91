/*
 * Numbers the tools; zero, a field's default, means no tool.
 */
namespace Orbwright.Game;

public enum ToolType
{
    None = 0,
    Axe = 1,
    Pickaxe = 2,
    Sword = 3,
}
