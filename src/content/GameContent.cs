namespace Orbwright.Content;

/// <summary>Registers the game's scenes and assets with the engine.</summary>
public static class GameContent
{
    public const string BootScene = "Boot";

    public static void Register() => Scenes.Register(BootScene, _ => { });
}
