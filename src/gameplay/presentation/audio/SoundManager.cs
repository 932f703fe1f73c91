using Orbwright.Actors;

namespace Orbwright.Presentation;

/// <summary>Every sound effect of the game is one call here.</summary>
public class SoundManager : Component
{
    static SoundManager() => Orbwright.Engine.Engine.Resetting += () => I = null;

    public static SoundManager? I { get; private set; }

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

    protected override void OnCreated() => I ??= this;
}
