using Orbwright.Actors;

namespace Orbwright.Presentation;

/// <summary>Every sound effect of the game is one call here. Without sound assets it plays nothing.</summary>
public class SoundManager : Component
{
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

    public ListenerConfiguration ListenerState { get; private set; }

    public void AudioListener(ListenerConfiguration state) => ListenerState = state;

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

    public void PlayerAudioListener(Player player)
    {
    }

    protected override void OnCreated() => instance = this;
}
