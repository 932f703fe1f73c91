/*
 * Wraps the list of random progression entries; the list and its entries may be null.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class RandomLevels
{
    public List<RandomLevel?>? randomLevels;
}
