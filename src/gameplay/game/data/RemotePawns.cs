/*
 * Root record of the pawn JSON; its list stays null when left out.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class RemotePawns
{
    public List<RemotePawnData?>? remotePawnsData;

    public List<RemotePawnData?>? RemotePawnDatas => remotePawnsData;
}
