/*
 * Wraps a list of remote records; list and entries may be null.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class DisabledGangData
{
    public List<RemoteDisabledGangs?>? remoteDisabledGangs;

    public List<RemoteDisabledGangs?>? RemoteDisabledGangs => remoteDisabledGangs;
}
