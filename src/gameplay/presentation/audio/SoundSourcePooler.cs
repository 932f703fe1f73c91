/*
 * Makes the pooler created last reachable through I, which gives null once that pooler no longer
 * exists or the engine has reset.
 */
namespace Orbwright.Presentation;

/// <summary>The pool of audio sources that follow objects.</summary>
public class SoundSourcePooler : Component
{
    static SoundSourcePooler? instance;

    static SoundSourcePooler() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    public static SoundSourcePooler? I => instance.Exists() ? instance : null;

    public void ResetSourcePool()
    {
    }

    protected override void OnCreated() => instance = this;
}
