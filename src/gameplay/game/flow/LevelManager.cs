namespace Orbwright.Game;

/// <summary>Chooses and loads levels; others reach the loaded level through it.</summary>
public class LevelManager : Component
{
    public Level? currentLevel;

    static LevelManager? instance;

    static LevelManager() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    /// <summary>The one of the current game scene; one destroyed with its scene counts as none.</summary>
    public static LevelManager? I => instance.Exists() ? instance : null;

    protected override void OnCreated() => instance = this;
}
