/*
 * Holds how a surface is drawn: a shader name, values kept by the base holder, a keyword set, and
 * blend, cull and depth settings. The main constructor derives the fixed state from the shader
 * name, while the render queue is worked out on each read unless set. Changed, the base holder's
 * hook, raises Version, and keyword, queue and shader name changes raise it directly, so a reader
 * can compare versions to spot them.
 */
namespace Orbwright.Engine;

/// <summary>
/// A shader by name with its values, keywords and fixed state. Shared by every renderer that points at
/// it; a renderer's own copy comes from <see cref="Renderer.Material"/>.
/// </summary>
public sealed class Material : ShaderValueHolder
{
    static int nextId;
    readonly HashSet<string> keywords = new(StringComparer.Ordinal);
    string shaderName;
    int renderQueue = -1;

    public Material(string shaderName)
    {
        ArgumentNullException.ThrowIfNull(shaderName);
        // An unknown name only warns and is kept as given; null throws.
        if (!ShaderNames.IsKnown(shaderName))
            Log.Warn($"Unknown shader \"{shaderName}\"; drawn as Unlit.");
        this.shaderName = shaderName;
        Name = shaderName;
        Id = Interlocked.Increment(ref nextId);
        bool blended = ShaderNames.IsBlended(shaderName);
        // Blended surfaces leave depth unwritten so that what lies behind can still be drawn after
        // them, and they show both faces.
        Blend = blended ? BlendMode.Alpha : BlendMode.Opaque;
        DepthWrite = !blended;
        DepthTest = shaderName is not (ShaderNames.UiImage or ShaderNames.UiText);
        Cull = blended ? CullMode.Off : CullMode.Back;
    }

    /// <summary>A copy with the same shader, values, keywords and state.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        shaderName = source.shaderName;
        Name = source.Name;
        Id = Interlocked.Increment(ref nextId);
        Values.CopyFrom(source.Values);
        // Keywords are copied into the new set, so later toggles on either material leave the
        // other alone.
        keywords.UnionWith(source.keywords);
        renderQueue = source.renderQueue;
        Blend = source.Blend;
        Cull = source.Cull;
        DepthTest = source.DepthTest;
        DepthWrite = source.DepthWrite;
    }

    public string Name { get; set; }

    /// <summary>Unique per material, stable for its life; the draw order groups by it.</summary>
    public int Id { get; }

    /// <summary>Bumps on every change of value, keyword or state.</summary>
    public int Version { get; private set; }

    public string ShaderName
    {
        get => shaderName;
        set
        {
            // The default queue follows the new name on the next read; blend, cull and depth
            // settings stay as they were.
            shaderName = value;
            Version++;
        }
    }

    public Color Color
    {
        get => GetColor(ShaderProperty.Color);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(ShaderProperty.MainTexture);
        set => SetTexture(ShaderProperty.MainTexture, value);
    }

    /// <summary>The queue it is drawn in: background 1000, opaque 2000, transparent from 2500.</summary>
    public int RenderQueue
    {
        get
        {
            // An explicit queue, 0 included, wins; setting a negative value returns to the
            // default. A shader defaulting to 2000 with the transparency keyword on yields
            // TransparentQueue, while one already at 2500 or above keeps its own.
            if (renderQueue >= 0)
                return renderQueue;
            int q = ShaderNames.DefaultQueue(shaderName);
            return q < ShaderNames.FirstTransparentQueue && IsKeywordEnabled(ShaderNames.TransparencyKeyword) ? ShaderNames.TransparentQueue : q;
        }
        set
        {
            renderQueue = value;
            Version++;
        }
    }

    public bool IsTransparent => RenderQueue >= ShaderNames.FirstTransparentQueue;

    public BlendMode Blend { get; set; }
    public CullMode Cull { get; set; }
    public bool DepthTest { get; set; }
    public bool DepthWrite { get; set; }

    public IReadOnlyCollection<string> Keywords => keywords;

    public void EnableKeyword(string keyword)
    {
        // Add returns false for a keyword already on, so repeated calls leave Version still.
        if (keywords.Add(keyword))
            Version++;
    }

    public void DisableKeyword(string keyword)
    {
        if (keywords.Remove(keyword))
            Version++;
    }

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    /// <summary>
    /// Color, Visibility and MainTexture count as present even when never set.
    /// </summary>
    public override bool HasProperty(int id) => base.HasProperty(id) || id == ShaderProperty.Color || id == ShaderProperty.Visibility || id == ShaderProperty.MainTexture;

    private protected override ShaderValue Fallback(int id) =>
        id == ShaderProperty.Color ? ShaderValue.Of(Color.White)
        : id == ShaderProperty.Visibility ? ShaderValue.Of(1f)
        : default;

    private protected override void Changed() => Version++;

    public override string ToString() => $"{Name} ({shaderName})";
}
