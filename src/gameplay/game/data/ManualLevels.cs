/*
 * Wraps the list of fixed progression steps; the list and its entries may be null.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class ManualLevels
{
    public List<ManualLevel?>? manualLevels;
}
