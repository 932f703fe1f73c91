namespace Orbwright.Presentation;

// The sounds of building and refining. Like the rest of the manager they play nothing until sound
// assets exist; the calls are in place so that the world code needs no change then.
public partial class SoundManager
{
    /// <summary>Selects the set of sounds a construction plays.</summary>
    public enum ConstructionSoundType
    {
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

    public void ResourceStream()
    {
    }

    public void ConstructionTick()
    {
    }

    public void ConstructionAction(ConstructionSoundType soundType, SceneObject coords)
    {
    }

    public void ConstructionCompleted(ConstructionSoundType soundType, SceneObject coords)
    {
    }

    public void ConstructionSpecial(ConstructionSoundType soundType)
    {
    }

    public void ConstructionSpecialAlt(ConstructionSoundType soundType)
    {
    }

    public void ConstructionBuild(ConstructionSoundType soundType)
    {
    }

    public void CageDoor()
    {
    }

    public void QuickTech()
    {
    }

    public void TraderAction()
    {
    }

    public void ThrowProduct(RefineryType refineryType)
    {
    }

    public void RefineryPopUp(RefineryType refineryType, bool notMax, bool open)
    {
    }

    public void ThrowResource(bool throwMax)
    {
    }

    public void GibStackSingle(SceneObject? coords)
    {
    }
}
