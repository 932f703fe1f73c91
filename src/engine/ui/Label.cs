namespace Orbwright.Engine;

/// <summary>
/// Text in a rectangle, drawn from a typeface's distance-field atlas with an outline and a dropped
/// shadow in the outline's colour. Understands the markup of <see cref="RichText"/>; inline sprites
/// come from <see cref="TextSprites"/>.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Ink: the outline and shadow of the game's text.</summary>
    public static readonly Color Ink = Color.FromHex("2A1F52");

    readonly List<TextElement> elements = [];
    readonly TextLayout layout = new();
    string text = "";
    bool parsed;
    bool laidOut;
    TextSettings lastSettings;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (string.Equals(text, value, StringComparison.Ordinal)) return;
            text = value;
            parsed = false;
        }
    }

    /// <summary>The height of one em, in canvas units.</summary>
    public float Size { get; set; } = 36f;

    /// <summary>With <see cref="ShrinkToFit"/>, the smallest size the text may shrink to.</summary>
    public float MinSize { get; set; } = 10f;

    public bool ShrinkToFit { get; set; }
    public bool Wrap { get; set; }
    public HorizontalAlignment Horizontal { get; set; } = HorizontalAlignment.Center;
    public VerticalAlignment Vertical { get; set; } = VerticalAlignment.Middle;
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The typeface, or <see cref="Fonts.Default"/> when unset.</summary>
    public Typeface? Face { get; set; }

    public Color OutlineColor { get; set; } = Ink;

    /// <summary>How far the outline reaches beyond the ink, as a fraction of the size.</summary>
    public float OutlineWidth { get; set; } = 0.07f;

    /// <summary>How far below the text its shadow falls, as a fraction of the size; 0 for none.</summary>
    public float ShadowOffset { get; set; } = 0.06f;

    /// <summary>The size the text is drawn at after shrinking to fit.</summary>
    public float FittedSize
    {
        get
        {
            EnsureLayout();
            return layout.FittedSize;
        }
    }

    /// <summary>Width of the widest line and height of all lines, in canvas units.</summary>
    public Vector2 TextExtent
    {
        get
        {
            EnsureLayout();
            return layout.Extent;
        }
    }

    public int LineCount
    {
        get
        {
            EnsureLayout();
            return layout.LineCount;
        }
    }

    /// <summary>The parsed text, as laid out.</summary>
    public IReadOnlyList<TextElement> Elements
    {
        get
        {
            EnsureLayout();
            return elements;
        }
    }

    /// <summary>Where each drawn element went, relative to the rectangle's bottom-left corner.</summary>
    public IReadOnlyList<PlacedElement> Placed
    {
        get
        {
            EnsureLayout();
            return layout.Placed;
        }
    }

    Typeface? CurrentFace => Face ?? Fonts.Default;

    void EnsureLayout()
    {
        var face = CurrentFace;
        if (face is null)
        {
            elements.Clear();
            return;
        }
        if (!parsed)
        {
            RichText.Parse(text, elements);
            parsed = true;
            laidOut = false;
            WarnAboutMissingSprites();
        }
        var size = RectTransform.Size;
        var settings = new TextSettings(face, Size, size.X, size.Y, Horizontal, Vertical, Wrap, ShrinkToFit, MinSize, LineSpacing);
        if (laidOut && settings == lastSettings) return;
        layout.Run(elements, settings);
        lastSettings = settings;
        laidOut = true;
    }

    internal override void Build(UiGeometry geometry)
    {
        var face = CurrentFace;
        if (face is null || text.Length == 0) return;
        EnsureLayout();
        var atlas = Fonts.AtlasFor(face);
        var field = atlas.Field;
        var corner = RectTransform.Rect.Min;
        float size = layout.FittedSize;
        float outline = OutlineWidth > 0f ? OutlineWidth * face.UnitsPerEm / (2f * field.Spread) : 0f;
        // The outline's colour is the material's, so a group's fade must reach it there.
        var outlineColor = new Color(OutlineColor.R, OutlineColor.G, OutlineColor.B, FadeStep(OutlineColor.A * geometry.Alpha));
        geometry.UseMaterial(UiMaterials.Text(atlas.Texture, outlineColor, outline, geometry.World));

        var placed = layout.Placed;
        var texel = new Vector2(1f / field.Width, 1f / field.Height);
        if (ShadowOffset > 0f && OutlineColor.A > 0f)
        {
            for (int i = 0; i < placed.Count; i++)
                Glyph(geometry, field, face, placed[i], corner - new Vector2(0f, ShadowOffset * placed[i].Size), texel, OutlineColor);
        }
        for (int i = 0; i < placed.Count; i++)
            Glyph(geometry, field, face, placed[i], corner, texel, Color);

        for (int i = 0; i < placed.Count; i++)
        {
            var e = elements[placed[i].Index];
            if (e.Kind != TextElementKind.Sprite || !TextSprites.TryGet(e.SpriteName!, e.SpriteIndex, out var sprite)) continue;
            var p = placed[i];
            float s = p.Size;
            var min = corner + p.Origin + new Vector2(s * (TextLayout.SpriteAdvance - TextLayout.SpriteHeight) * 0.5f, -TextLayout.SpriteDrop * s);
            var max = min + new Vector2(TextLayout.SpriteHeight * s);
            var uv = sprite.UvRect;
            geometry.UseMaterial(UiMaterials.Image(sprite.Texture, geometry.World));
            geometry.Quad(min, max, new Vector2(uv.X, uv.Y), new Vector2(uv.Z, uv.W), new Color(1f, 1f, 1f, Color.A));
        }
    }

    void Glyph(UiGeometry geometry, DistanceFieldAtlas field, Typeface face, in PlacedElement p, Vector2 corner,
        Vector2 texel, Color color)
    {
        var e = elements[p.Index];
        if (e.Kind != TextElementKind.Character || !field.TryGetGlyph(e.Character, out var g)) return;
        float scale = p.Size / face.UnitsPerEm;
        var origin = corner + p.Origin;
        geometry.Quad(origin + g.PlaneMin * scale, origin + g.PlaneMax * scale,
            new Vector2(g.X, g.Y) * texel, new Vector2(g.X + g.Width, g.Y + g.Height) * texel, color);
    }

    /// <summary>Fades in steps of 1/32, so a fading label shares a few materials rather than making one a frame.</summary>
    static float FadeStep(float alpha) => MathF.Round(Math.Clamp(alpha, 0f, 1f) * 32f) / 32f;

    void WarnAboutMissingSprites()
    {
        foreach (var e in elements)
        {
            if (e.Kind == TextElementKind.Sprite && !TextSprites.TryGet(e.SpriteName!, e.SpriteIndex, out _))
                Log.Warn($"The label \"{Name}\" shows the sprite \"{e.SpriteName}\" index {e.SpriteIndex}, which is not registered.");
        }
    }
}
