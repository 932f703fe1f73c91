/*
 * Gathers the shader names that game code needs in two forms. Properties are turned into integer
 * ids by ShaderProperty.Id when the class is initialised, while keywords stay as text. Neither
 * form changes afterwards, so callers can read them at any time.
 */
namespace Orbwright.Foundation;

/// <summary>
/// The ids of every shader property the game sets, computed once, and the two material keywords it
/// switches. Note the names that differ from their fields: "_Glossiness", "_CutOff" beside "_NoiseCutoff", "_NoiseMap".
/// </summary>
public static class ShaderHash
{
    /// <summary>
    /// The string must match the property declared in the shader, leading underscore included; the
    /// field name plays no part in the lookup.
    /// </summary>
    public static readonly int MAIN_TEX = ShaderProperty.Id("_MainTex");
    public static readonly int COLOR = ShaderProperty.Id("_Color");
    public static readonly int ALBEDO_TINT = ShaderProperty.Id("_AlbedoTint");
    public static readonly int EMISSION = ShaderProperty.Id("_Emission");
    public static readonly int SMOOTHNESS = ShaderProperty.Id("_Glossiness");
    public static readonly int METALLIC = ShaderProperty.Id("_Metallic");
    public static readonly int USE_SKYBOX = ShaderProperty.Id("_UseSkybox");
    public static readonly int SKY_TEXTURE = ShaderProperty.Id("_SkyTexture");
    public static readonly int SKY_OVERLAY_COLOR_START = ShaderProperty.Id("_SkyOverlayColorStart");
    public static readonly int SKY_OVERLAY_COLOR_END = ShaderProperty.Id("_SkyOverlayColorEnd");
    public static readonly int FOG_START_DISTANCE = ShaderProperty.Id("_FogStartDistance");
    public static readonly int FOG_END_DISTANCE = ShaderProperty.Id("_FogEndDistance");
    public static readonly int CAMERA_FORWARD = ShaderProperty.Id("_CameraForward");
    public static readonly int CAMERA_UP = ShaderProperty.Id("_CameraUp");
    public static readonly int CAMERA_YAW = ShaderProperty.Id("_CameraYaw");
    public static readonly int CAMERA_PITCH = ShaderProperty.Id("_CameraPitch");
    public static readonly int CAMERA_ROLL = ShaderProperty.Id("_CameraRoll");
    public static readonly int VISIBILITY = ShaderProperty.Id("_Visibility");
    public static readonly int CUTOFF = ShaderProperty.Id("_CutOff");
    public static readonly int NOISE_CUTOFF = ShaderProperty.Id("_NoiseCutoff");
    public static readonly int NOISE_TEXTURE = ShaderProperty.Id("_NoiseMap");

    /// <summary>
    /// Keywords are compile-time constants, so their text is copied into the code that uses them.
    /// After changing one, rebuild every assembly that refers to it, or it will go on using the old
    /// text.
    /// </summary>
    public const string TRANSPARENCY_KEYWORD = "TRANSPARENCY";
    public const string FOG_KEYWORD = "FOG";
}
