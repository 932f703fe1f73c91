/*
 * Root record of the level list; the list and its entries may be null.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class RemoteLevels
{
    public List<RemoteLevel?>? remoteLevels;
}
