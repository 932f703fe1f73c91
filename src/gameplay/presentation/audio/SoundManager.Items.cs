/*
 * Adds the gathering, pop-up and building calls to SoundManager, together with the enum its
 * building sounds share. The bodies are empty, so a call returns at once and changes no state.
 */
using Orbwright.Game;

namespace Orbwright.Presentation;

/// <summary>The sounds of gathering and collecting items, and of the world's buildings acting.</summary>
public partial class SoundManager
{
    /// <summary>Which set of building sounds a structure plays.</summary>
    public enum ConstructionSoundType
    {
        /// <summary>
        /// The numbers are written out, so adding a member in between leaves the value of the
        /// others as it was.
        /// </summary>
        Tile = 0,
        Rocket = 1,
        WoodRefinery = 2,
        RockRefinery = 3,
        AxeRefinery = 4,
        PickRefinery = 5,
        WeaponRefinery = 6,
        Trader = 7,
        Excalibur = 8,
        Portal = 9,
        Bridge = 10,
        StoneBridge = 11,
        WoolRefinery = 12,
        Armorer = 13,
        Cage = 14,
        RopeBridge = 15,
        Harbour = 16,
        Ship = 17,
    }

    public void BreakResource(ResourceType type, bool isLastHit)
    {
    }

    public void GibDrop(ResourceType type, int amount)
    {
    }

    public void GibStack()
    {
    }

    /// <summary>
    /// Null is allowed here, for a caller that has no object to place the sound at.
    /// </summary>
    public void GibStackSingle(SceneObject? coords)
    {
    }

    public void PopUp()
    {
    }

    public void PopUpHide()
    {
    }

    public void ConstructionAction(ConstructionSoundType soundType, SceneObject coords)
    {
    }
}
