namespace Orbwright.Game;

/// <summary>The look of the level; the camera uses its fog setter.</summary>
public class EnvironmentManager : Component
{
    /// <summary>Sets the fog distances for shaders and for the renderer.</summary>
    public static void ApplyFog(float startDistance, float endDistance)
    {
        ShaderGlobals.SetFloat(ShaderHash.FOG_START_DISTANCE, startDistance);
        ShaderGlobals.SetFloat(ShaderHash.FOG_END_DISTANCE, endDistance);
        RenderSettings.FogStartDistance = startDistance;
        RenderSettings.FogEndDistance = endDistance;
    }
}
