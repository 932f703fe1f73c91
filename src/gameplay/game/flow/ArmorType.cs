/*
 * Kinds of armour, numbered from 0 without gaps because GameEvents.RefreshArmors is indexed by
 * them.
 */
namespace Orbwright.Game;

public enum ArmorType
{
    None = 0,
    Chestplate = 1,
    Helmet = 2,
}
