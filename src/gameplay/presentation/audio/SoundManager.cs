using Orbwright.Actors;

namespace Orbwright.Presentation;

/// <summary>
/// Every sound effect of the game is one call here. Without sound assets it plays nothing; it does switch
/// the ears of the scene between the system listener (slot 0) and the player's own (slot 1).
/// </summary>
public class SoundManager : Component
{
    const int SystemSlot = 0;
    const int PlayerSlot = 1;

    static SoundManager? instance;

    static SoundManager() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    /// <summary>The click sound of an interface button.</summary>
    public enum ButtonType
    {
        Default = 0,
        TapToStart = 1,
        Select = 2,
        Back = 3,
        Settings = 4,
    }

    /// <summary>The one of the current game scene; one destroyed with its scene counts as none.</summary>
    public static SoundManager? I => instance.Exists() ? instance : null;

    public SoundManagerSettings settings = new();
    public AudioListener?[] audioListeners = new AudioListener?[2];

    public ListenerConfiguration ListenerState { get; private set; }

    /// <summary>Enables the listener of the configuration and disables the other one; any other value changes nothing.</summary>
    public void AudioListener(ListenerConfiguration state)
    {
        if (state is not (ListenerConfiguration.System or ListenerConfiguration.Player))
        {
            return;
        }

        var system = Slot(SystemSlot);
        var player = Slot(PlayerSlot);
        if (system != null)
        {
            system.Enabled = state == ListenerConfiguration.System;
        }

        if (player != null)
        {
            player.Enabled = state == ListenerConfiguration.Player;
        }

        ListenerState = state;
    }

    public void ButtonClick(ButtonType type)
    {
    }

    public void Footstep(PawnSoundSet pawnSound, SceneObject coords)
    {
    }

    public void Swim(PawnSoundSet pawnSound, SceneObject coords)
    {
    }

    public void SwingTool(SceneObject coords, PawnType type)
    {
    }

    public void BossSwingTool(SceneObject coords)
    {
    }

    public void EnemyTakeDamage(bool isAlive, PawnSoundSet pawnSound, SceneObject coords)
    {
    }

    public void PlayerDamage(PawnSoundSet pawnSound)
    {
    }

    /// <summary>The player hands over its own listener when it is initialised; it becomes the one heard from.</summary>
    public void PlayerAudioListener(Player player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (audioListeners.Length <= PlayerSlot)
        {
            Array.Resize(ref audioListeners, PlayerSlot + 1);
        }

        audioListeners[PlayerSlot] = player.AudioListener;
        AudioListener(ListenerConfiguration.Player);
    }

    protected override void OnCreated()
    {
        instance = this;
        AudioListener(ListenerConfiguration.System);
    }

    AudioListener? Slot(int slot) => slot < audioListeners.Length && audioListeners[slot].Exists() ? audioListeners[slot] : null;
}
