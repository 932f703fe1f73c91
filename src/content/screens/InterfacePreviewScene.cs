namespace Orbwright.Content;

/// <summary>The meadow with the game's interface over it; the key that opened it goes back.</summary>
public static class InterfacePreviewScene
{
    public const string Key = "InterfacePreview";

    /// <summary>The key that swaps the meadow for this scene and back.</summary>
    public const Engine.Key Toggle = Engine.Key.F2;

    public static void Build()
    {
        MeadowTestScene.Build();
        var preview = new SceneObject("Interface preview").AddComponent<InterfacePreview>();
        preview.ui = GameInterface.Build();
        preview.popupPoint = MeadowTestScene.Feet + new Vector3(0f, 2.4f, 0f);
        SceneToggle.Add(GameContent.BootScene).Key = Toggle;
    }
}
