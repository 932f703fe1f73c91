using System.Collections;

namespace Orbwright.Presentation;

/// <summary>
/// The one way the game shows visual effects. A scene-living effect object is reused where it stands; a
/// template's prototype is copied at the given pose. Effect sequences run on the game manager's object,
/// so they finish even when whoever asked is gone.
/// </summary>
public static partial class EffectManager
{
    const string MissingEffect = "Effect you are trying to spawn is null";

    static readonly List<ParticleSystem> Systems = [];
    static Component? gameManager;

    static EffectManager() => Orbwright.Engine.Engine.Resetting += () =>
    {
        gameManager = null;
        effectHolder = null;
    };

    /// <summary>The default parent of spawned effects.</summary>
    public static Transform? effectHolder { get; private set; }

    public static void Initialize(Component gameManagerInstance, Transform? trashTransform)
    {
        gameManager = gameManagerInstance;
        effectHolder = trashTransform;
    }

    /// <summary>The full spawn; false when the effect object is missing or no host runs effects yet.</summary>
    public static bool Spawn(SceneObject? effect, Vector3 position, Quaternion rotation, Transform? parent, float delay,
        float duration, EventList? onStart, EventList? onEnd, bool trashOnEnd)
    {
        if (!effect.Exists())
        {
            Log.Error(MissingEffect);
            return false;
        }

        if (!gameManager.Exists() || !gameManager.IsActiveAndEnabled)
        {
            Log.Warn("Effects are spawned before the effect manager has a host; \"" + effect.Name + "\" is not shown.");
            return false;
        }

        gameManager.StartSequence(EffectSequence(effect, position, rotation, parent, delay, duration, onStart, onEnd, trashOnEnd));
        return true;
    }

    /// <summary>Plays the particle systems of the object and of its active descendants.</summary>
    public static void Play(SceneObject? effect)
    {
        if (Collect(effect))
        {
            foreach (var system in Systems)
            {
                system.Play();
            }

            Systems.Clear();
        }
    }

    public static void Stop(SceneObject? effect)
    {
        if (Collect(effect))
        {
            foreach (var system in Systems)
            {
                system.Stop();
            }

            Systems.Clear();
        }
    }

    public static void Play(Effect effect) => Play(effect.effect);

    public static void Stop(Effect effect) => Stop(effect.effect);

    public static void Play(Effect[] effects)
    {
        foreach (var effect in effects)
        {
            Play(effect.effect);
        }
    }

    public static void Stop(Effect[] effects)
    {
        foreach (var effect in effects)
        {
            Stop(effect.effect);
        }
    }

    static IEnumerator EffectSequence(SceneObject effect, Vector3 position, Quaternion rotation, Transform? parent,
        float delay, float duration, EventList? onStart, EventList? onEnd, bool trashOnEnd)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        if (!effect.Exists())
        {
            yield break;
        }

        SceneObject shown;
        if (effect.IsPrototype && effect.Template != null)
        {
            shown = effect.Template.Instantiate(position, rotation, parent);
        }
        else
        {
            // A scene-living effect keeps its world pose; the given pose is not applied.
            if (effect.Transform.Parent != parent)
            {
                effect.Transform.SetParent(parent, true);
            }

            shown = effect;
        }

        if (shown.ActiveSelf)
        {
            Play(shown);
        }
        else
        {
            shown.SetActive(true);
        }

        onStart?.Invoke();
        if (duration != 0f)
        {
            yield return Wait.Seconds(duration);
        }
        else
        {
            bool alive;
            do
            {
                alive = AnyAlive(shown);
                yield return null;
            }
            while (alive);
        }

        onEnd?.Invoke();
        if (trashOnEnd && shown.Exists())
        {
            TrashManager.Trash(shown, true);
        }
    }

    static bool AnyAlive(SceneObject shown)
    {
        if (!Collect(shown))
        {
            return false;
        }

        var alive = false;
        foreach (var system in Systems)
        {
            alive |= system.IsPlaying;
        }

        Systems.Clear();
        return alive;
    }

    static bool Collect(SceneObject? effect)
    {
        Systems.Clear();
        if (!effect.Exists())
        {
            return false;
        }

        effect.GetComponentsInChildren(Systems);
        return Systems.Count > 0;
    }
}
