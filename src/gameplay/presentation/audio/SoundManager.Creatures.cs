namespace Orbwright.Presentation;

/// <summary>The sounds of the sea's creatures: the shark's approach and bite, and the kraken's fight.</summary>
public partial class SoundManager
{
    /// <summary>The shark's warning: clip 0 as its fins appear (and the shark music begins), clip 1 as it closes in.</summary>
    public void SharksAppear(int clipNumber)
    {
        if (clipNumber == 0)
        {
            MusicSystem.I?.SharkAttackMusicFade(true);
        }
    }

    public void WaterSplash()
    {
    }

    public void KrakenEmerge(SceneObject coords)
    {
    }

    /// <summary>A leg striking the ground (<paramref name="slam"/>) or sweeping across it.</summary>
    public void KrakenSlamAttack(bool slam, SceneObject coords)
    {
    }

    public void KrakenTakeDamage(SceneObject coords)
    {
    }

    public void KrakenScream(SceneObject coords)
    {
    }

    public void GroundImpact(SceneObject coords)
    {
    }
}
