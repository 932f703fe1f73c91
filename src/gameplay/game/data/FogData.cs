/*
 * Supplies the fog settings that EnvironmentData.Apply copies to the render settings.
 */
namespace Orbwright.Game;

[Serializable]
public sealed class FogData
{
    public bool enabled = true;
    public FogMode mode = FogMode.Linear;
    public Color color = Color.White;
    public float startDistance = 80f;
    public float endDistance = 120f;
}
