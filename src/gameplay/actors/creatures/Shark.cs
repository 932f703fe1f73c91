namespace Orbwright.Actors;

/// <summary>The shark that comes for a player who swims too long.</summary>
public class Shark : Component
{
    private bool enabled;

    public bool Shown => enabled;

    public int Respawns { get; private set; }

    /// <summary>Shows or hides the shark; unchanged without force when already in that state.</summary>
    public void Toggle(bool enable, bool animate, bool force)
    {
        if (enable != enabled || force)
        {
            enabled = enable;
        }
    }

    /// <summary>Puts the shark back to its start after the player came back to life.</summary>
    public void Respawn()
    {
        Respawns++;
        enabled = false;
    }
}
