using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>The refineries of the sea, by kind: the raft works, with its raft panel.</summary>
public static class SeaRefineries
{
    public static readonly RefineryKind RaftWorks = new(SeaEconomy.RaftWorks, "Rafts", RaftWorksModel.Build,
        SoundManager.ConstructionSoundType.Harbour, Palette.Teal)
    { Panel = RaftWorksPanel.Build };
}
