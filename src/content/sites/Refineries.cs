using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>The refineries levels build, by kind.</summary>
public static class Refineries
{
    public static readonly RefineryKind Sawmill = new(Economy.Sawmill, "Sawmill", SawmillModel.Build, SoundManager.ConstructionSoundType.WoodRefinery, Palette.Coral);
}
