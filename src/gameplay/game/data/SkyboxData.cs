namespace Orbwright.Game;

/// <summary>A sky picture and the colours laid over it, handed to the sky shader.</summary>
[Serializable]
public class SkyboxData
{
    public Texture2D? texture;
    public Color overlayStart = Color.White;
    public Color overlayEnd = Color.White;

    public void Apply()
    {
        ShaderGlobals.SetTexture("_SkyTexture", texture ?? AssetManager.GameDefinitions?.DefaultTexture);
        ShaderGlobals.SetColor("_SkyOverlayColorStart", overlayStart);
        ShaderGlobals.SetColor("_SkyOverlayColorEnd", overlayEnd);
        ShaderGlobals.SetFloat("_UseSkybox", 1f);
    }

    public static void Remove() => ShaderGlobals.SetFloat("_UseSkybox", 0f);
}
