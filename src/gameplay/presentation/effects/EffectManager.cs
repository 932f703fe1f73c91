namespace Orbwright.Presentation;

/// <summary>The one way the game shows visual effects.</summary>
public static class EffectManager
{
    /// <summary>Spawns every effect at the pose.</summary>
    public static void Spawn(Effect[] effects, Vector3 position, Quaternion rotation, bool trashOnEnd)
    {
    }

    /// <summary>Plays the particle systems of every effect's object.</summary>
    public static void Play(Effect[] effects)
    {
        foreach (var e in effects)
        {
            e.effect?.GetComponent<ParticleSystem>()?.Play();
        }
    }

    /// <summary>Stops the particle systems of every effect's object.</summary>
    public static void Stop(Effect[] effects)
    {
        foreach (var e in effects)
        {
            e.effect?.GetComponent<ParticleSystem>()?.Stop();
        }
    }
}
