namespace Orbwright.Game;

/// <summary>Chooses and loads levels; others reach the loaded level through it.</summary>
public class LevelManager : Component
{
    public Level? currentLevel;

    static LevelManager() => Orbwright.Engine.Engine.Resetting += () => I = null;

    public static LevelManager? I { get; private set; }

    protected override void OnCreated() => I ??= this;
}
