namespace Orbwright.Game;

/// <summary>The skylight of an environment and its ambient light.</summary>
[Serializable]
public sealed class LightingData
{
    public Color color = Color.White;
    public Vector3 rotation = new(50f, 330f, 0f);
    public float intensity = 0.55f;
    public float shadowStrength = 0.5f;
    public Color ambientColor = Color.White;
}
