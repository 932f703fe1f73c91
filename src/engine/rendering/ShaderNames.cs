/*
 * Holds the shader names, keywords and draw queue numbers, and sorts names into groups.
 * DefaultQueue relies on IsBlended to pick the queue for a name.
 */
namespace Orbwright.Engine;

/// <summary>The shaders the drawing side provides, and the fixed state each one starts with.</summary>
public static class ShaderNames
{
    public const string Lit = "Lit";
    public const string Water = "Water";
    public const string Unlit = "Unlit";
    public const string Sky = "Sky";
    public const string Sprite = "Sprite";
    public const string Line = "Line";
    public const string Particle = "Particle";
    public const string UiImage = "UiImage";
    public const string UiText = "UiText";

    public const string TransparencyKeyword = "TRANSPARENCY";
    public const string FogKeyword = "FOG";
    public const string AdditiveKeyword = "ADDITIVE";

    public const int BackgroundQueue = 1000;
    public const int OpaqueQueue = 2000;
    /// <summary>
    /// At 2450 this stays under FirstTransparentQueue (2500), so water counts with the opaque
    /// world, though its number is above OpaqueQueue.
    /// </summary>
    public const int WaterQueue = 2450;
    public const int TransparentQueue = 3000;

    /// <summary>Queues from here on are drawn after the opaque world, back to front.</summary>
    public const int FirstTransparentQueue = 2500;

    public static bool IsKnown(string name) =>
        name is Lit or Water or Unlit or Sky or Sprite or Line or Particle or UiImage or UiText;

    internal static bool IsBlended(string name) => name is Sprite or Line or Particle or UiImage or UiText;

    /// <summary>
    /// Sprite falls past the first two arms, matches IsBlended and gets 3000. Lit ends at 2000, and
    /// so does a name that IsKnown rejects, without an error.
    /// </summary>
    internal static int DefaultQueue(string name) =>
        name switch
        {
            Sky => BackgroundQueue,
            Water => WaterQueue,
            _ when IsBlended(name) => TransparentQueue,
            _ => OpaqueQueue,
        };
}
