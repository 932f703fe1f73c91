/*
 * Checks what a Label submits for its text: glyph and shadow quads, outline settings on the
 * material, inline sprites, shrinking and the placement of the baseline. Tests make a label of
 * size 100 on a shared canvas, step, and inspect the overlay items, where text and sprites are
 * separate because their materials differ. Glyph metrics come from the test face and its atlas.
 */
namespace Orbwright.Engine.Tests;

public sealed class LabelTests : UiTest
{
    readonly Canvas canvas;

    public LabelTests() => canvas = MakeCanvas();

    Label MakeLabel(string text, Vector2 size)
    {
        var label = Element(canvas, "label", Vector2.Zero, size).Object.AddComponent<Label>();
        label.Text = text;
        label.Size = 100f;
        return label;
    }

    [Theory]
    [InlineData("ab c", 0.06f, 6)]
    [InlineData("ab c", 0f, 3)]
    [InlineData("<b>", 0f, 3)]
    [InlineData("a<br>b", 0f, 2)]
    public void Each_glyph_is_a_quad_and_its_shadow_another(string text, float shadow, int quads)
    {
        var label = MakeLabel(text, new Vector2(1000f, 300f));
        label.ShadowOffset = shadow;
        Step();

        var item = Assert.Single(DrawList.Current.Overlay);
        Assert.Equal(ShaderNames.UiText, item.Material.ShaderName);
        // Six indices per quad, counted after the unused tail of the buffer is taken off.
        Assert.Equal(quads * 6, item.Mesh.GetTriangles(0).Length - Padding(item.Mesh));
    }

    [Fact]
    public void The_outline_is_given_in_distance_field_terms()
    {
        MakeLabel("a", new Vector2(300f, 300f));
        Step();

        var material = DrawList.Current.Overlay[0].Material;
        var atlas = Fonts.AtlasFor(Face);
        // A width of 0.07 × 100 = 7 is expressed as a share of the field's whole range, which is
        // twice the spread. With a spread of 10 that would be 7/20 = 0.35.
        Assert.Equal(0.07f * 100f / (2f * atlas.Field.Spread), material.GetFloat("_OutlineWidth"), 0.001f);
        Assert.Equal(Label.Ink, material.GetColor("_OutlineColor"));
    }

    [Fact]
    public void A_fading_group_fades_the_outline_with_the_face()
    {
        var group = canvas.Object.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        MakeLabel("a", new Vector2(300f, 300f));
        Step();

        var item = DrawList.Current.Overlay[0];
        // The outline colour lives on the material and the face colour in the vertices, so the
        // group's alpha has to be applied in both places or the outline would stay solid.
        Assert.Equal(0.5f, item.Material.GetColor("_OutlineColor").A, 0.001f);
        Assert.Equal(0.5f, item.Mesh.Colors[0].A, 0.001f);
    }

    [Fact]
    public void Inline_sprites_draw_with_their_own_texture_after_the_text()
    {
        var texture = new Texture2D(4, 4);
        TextSprites.Register("Wood", Sprite.Create(texture, new Vector2(0.5f)));
        MakeLabel("12<size=50%>/20</size><sprite=\"Wood\" index=0>", new Vector2(1000f, 300f));
        Step();

        var overlay = DrawList.Current.Overlay;
        // The sprite needs another texture and therefore its own item, drawn after the text.
        Assert.Equal(2, overlay.Count);
        Assert.Equal(ShaderNames.UiText, overlay[0].Material.ShaderName);
        Assert.Same(texture, overlay[1].Material.MainTexture);
    }

    [Fact]
    public void An_unknown_sprite_is_left_out_with_a_warning()
    {
        MakeLabel("<sprite=\"Nowhere\" index=0>a", new Vector2(1000f, 300f));
        Step();

        // The letter after the unknown sprite is still drawn.
        Assert.Single(DrawList.Current.Overlay);
        Assert.Contains(Lines, l => l.Level == LogLevel.Warn && l.Message.Contains("Nowhere", StringComparison.Ordinal));
    }

    [Fact]
    public void Shrinking_follows_the_rectangle()
    {
        var label = MakeLabel("aaaa", new Vector2(100f, 300f));
        label.ShrinkToFit = true;
        // At size 100 the four letters are 200 wide, so a width of 100 allows half the size. There
        // is no Step: the getter has to follow the rectangle by itself.
        Assert.Equal(50f, label.FittedSize, 0.2f);

        label.RectTransform.SizeDelta = new Vector2(400f, 300f);
        // The text now has room for twice its width, but the fitted size does not grow past the
        // label's own 100.
        Assert.Equal(100f, label.FittedSize, 0.2f);
    }

    [Fact]
    public void Glyph_quads_sit_on_the_laid_out_baseline()
    {
        var label = MakeLabel("a", new Vector2(300f, 200f));
        // Without a shadow, the first vertex of the mesh belongs to the glyph itself.
        label.ShadowOffset = 0f;
        label.Horizontal = HorizontalAlignment.Left;
        label.Vertical = VerticalAlignment.Top;
        Step();

        var atlas = Fonts.AtlasFor(Face);
        Assert.True(atlas.Field.TryGetGlyph('a', out var g));
        var item = DrawList.Current.Overlay[0];
        // Mesh vertices are in canvas space; the item's instance matrix takes them to pixels.
        var model = DrawList.Current.OverlayInstances[item.InstanceStart];
        var bottomLeft = Vector3.Transform(item.Mesh.Vertices[0], model);
        // The label's top-left corner in canvas units, then its baseline 80 below, in pixels.
        var corner = new Vector2(960f - 150f, 540f + 100f);
        // The corner is (810, 640) and the baseline starts at (810, 560), or (540, 373.3) in
        // pixels before the glyph's own offset is added.
        var expected = (corner + new Vector2(0f, -80f) + g.PlaneMin) * (720f / 1080f);
        Assert.Equal(expected, new Vector2(bottomLeft.X, bottomLeft.Y), new VectorComparer(0.01f));
    }

    /// <summary>Index slots beyond the used ones are empty triangles (all zero).</summary>
    static int Padding(Mesh mesh)
    {
        var t = mesh.GetTriangles(0);
        int n = 0;
        // Walks back one triangle at a time and stops at the first used one, which cannot be all
        // zero because its corners differ. The result counts indices, not triangles: 24 slots
        // holding two quads give 12.
        for (int i = t.Length - 3; i >= 0 && t[i] == 0 && t[i + 1] == 0 && t[i + 2] == 0; i -= 3) n += 3;
        return n;
    }
}
