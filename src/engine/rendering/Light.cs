namespace Orbwright.Engine;

/// <summary>
/// The directional sun. It shines along its transform's forward. Its shadow map covers a square of
/// <see cref="ShadowRange"/> units centred on the light's own position, so content keeps the light
/// over the player.
/// </summary>
public sealed class Light : Component
{
    static readonly List<Light> active = new();

    /// <summary>Reference intensity of the sun in the look: intensity 0.55 gives the sun term (.55, .47, .24).</summary>
    public const float ReferenceIntensity = 0.55f;

    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;
    public LightShadows Shadows { get; set; } = LightShadows.Soft;

    /// <summary>How dark full shadow is: 0 none, 1 only ambient light.</summary>
    public float ShadowStrength { get; set; } = 1f;

    public float ShadowRange { get; set; } = 56f;

    /// <summary>The first enabled light, or none.</summary>
    public static Light? Sun => active.Count > 0 ? active[0] : null;

    /// <summary>The direction the light travels.</summary>
    public Vector3 Direction => Transform.Forward;

    protected override void OnEnabled() => active.Add(this);

    protected override void OnDisabled() => active.Remove(this);

    internal static void ResetAll() => active.Clear();
}
