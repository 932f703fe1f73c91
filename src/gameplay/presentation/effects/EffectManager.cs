namespace Orbwright.Presentation;

/// <summary>Spawns effect lists; its sequences run on the game manager.</summary>
public static class EffectManager
{
    public static Component? Host { get; private set; }

    public static Transform? DefaultParent { get; private set; }

    public static void Initialize(Component gameManager, Transform parent)
    {
        Host = gameManager;
        DefaultParent = parent;
    }
}
