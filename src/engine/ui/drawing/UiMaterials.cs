namespace Orbwright.Engine;

/// <summary>
/// The shared materials of the interface: one per texture for images, one per look for text, each
/// in a screen and a world variant (world panels are hidden behind the planet by the depth test).
/// Sharing them lets neighbouring elements draw in one batch.
/// </summary>
internal static class UiMaterials
{
    public const string OutlineColor = "_OutlineColor";
    public const string OutlineWidth = "_OutlineWidth";
    public const string Softness = "_Softness";

    static readonly Dictionary<(Texture, bool), Material> images = [];
    static readonly Dictionary<TextLook, Material> texts = [];
    static Texture2D? white;

    static UiMaterials() => Engine.Resetting += Reset;

    public static Texture2D WhiteTexture
    {
        get
        {
            if (white is null)
            {
                white = new Texture2D(1, 1) { Name = "Interface white" };
                white.Fill(Color.White);
                white.Apply();
            }
            return white;
        }
    }

    public static Material Image(Texture texture, bool world)
    {
        if (!images.TryGetValue((texture, world), out var m))
        {
            m = Make(ShaderNames.UiImage, world);
            m.MainTexture = texture;
            images.Add((texture, world), m);
        }
        return m;
    }

    /// <param name="outlineWidth">The outline's reach as a drop in distance-field value.</param>
    public static Material Text(Texture atlas, Color outline, float outlineWidth, bool world)
    {
        var look = new TextLook(atlas, outline, Quantize(outlineWidth), world);
        if (!texts.TryGetValue(look, out var m))
        {
            m = Make(ShaderNames.UiText, world);
            m.MainTexture = atlas;
            m.SetColor(OutlineColor, outline);
            m.SetFloat(OutlineWidth, look.Width / 1000f);
            // Edges are smoothed over a screen pixel by the shader itself.
            m.SetFloat(Softness, 0f);
            texts.Add(look, m);
        }
        return m;
    }

    static Material Make(string shader, bool world)
    {
        var m = new Material(shader) { DepthTest = world, DepthWrite = false };
        m.Name = world ? shader + " (world)" : shader;
        return m;
    }

    static int Quantize(float value) => (int)MathF.Round(value * 1000f);

    static void Reset()
    {
        images.Clear();
        texts.Clear();
        white = null;
    }

    readonly record struct TextLook(Texture Atlas, Color Outline, int Width, bool World);
}
