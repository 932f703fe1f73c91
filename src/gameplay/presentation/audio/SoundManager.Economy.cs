namespace Orbwright.Presentation;

// The sounds of building and refining. Like the rest of the manager they play nothing until sound
// assets exist; the calls are in place so that the world code needs no change then.
public partial class SoundManager
{
    public void ResourceStream()
    {
    }

    public void ConstructionTick()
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
}
