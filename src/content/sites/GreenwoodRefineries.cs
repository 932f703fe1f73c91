/*
 * Defines each refinery once as a shared static value that pairs its economy key with a title,
 * model builder, construction sound and ribbon colour.
 */
using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>The forest planet's refineries, by kind: the stone works and the three smiths, each smith with its tool panel.</summary>
public static class GreenwoodRefineries
{
    /// <summary>
    /// The builder is passed as a method, not called, so no model is made here. Panel is left at
    /// its default.
    /// </summary>
    public static readonly RefineryKind StoneWorks = new(GreenwoodEconomy.StoneWorks, "Stone works", StoneWorksModel.Build,
        SoundManager.ConstructionSoundType.RockRefinery, Tint.Hex("8886B4"));

    public static readonly RefineryKind AxeSmith = Smith(GreenwoodEconomy.AxeSmith, "Axes", SmithKind.Axe, SoundManager.ConstructionSoundType.AxeRefinery, Tint.Hex("F5543F"));

    public static readonly RefineryKind PickaxeSmith = Smith(GreenwoodEconomy.PickaxeSmith, "Pickaxes", SmithKind.Pickaxe, SoundManager.ConstructionSoundType.PickRefinery, Tint.Hex("3D8BFF"));

    public static readonly RefineryKind SwordSmith = Smith(GreenwoodEconomy.SwordSmith, "Swords", SmithKind.Sword, SoundManager.ConstructionSoundType.WeaponRefinery, Tint.Hex("8E3FC8"));

    /// <summary>
    /// The lambda holds on to kind, so each smith's builder makes its own smithy variant when
    /// called.
    /// </summary>
    static RefineryKind Smith(string key, string title, SmithKind kind, SoundManager.ConstructionSoundType sound, Color ribbon) =>
        new(key, title, () => SmithyModel.Build(kind), sound, ribbon) { Panel = ToolRefineryPanel.Build };
}
