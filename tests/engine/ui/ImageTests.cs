/*
 * Checks the geometry an Image submits for its filled, sliced and aspect-preserving modes. Each
 * test puts one image on the shared canvas, steps, and reads the single overlay item back through
 * Quads as positions and texture corners. The sprites come from a 40 × 40 texture, so borders and
 * texture fractions can be worked out by hand.
 */
namespace Orbwright.Engine.Tests;

/// <summary>Images on a canvas, read back as the quads they submit, in canvas units from the canvas's centre.</summary>
public sealed class ImageTests : UiTest
{
    readonly Canvas canvas;
    readonly Texture2D texture = new(40, 40);

    public ImageTests() => canvas = MakeCanvas();

    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0.25f, -200f, -50f, -100f, 50f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, true, 0.25f, 100f, -50f, 200f, 50f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, false, 0.5f, -200f, -50f, 200f, 0f, 1f, 0.5f)]
    public void A_fill_draws_only_its_share_of_the_sprite(FillMethod method, bool fromEnd, float amount,
        float left, float bottom, float right, float top, float uvWidth, float uvHeight)
    {
        var image = Box(canvas, "bar", Vector2.Zero, new Vector2(400f, 100f));
        image.Sprite = Sprite.Create(texture, new Vector2(0.5f));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillFromEnd = fromEnd;
        image.FillAmount = amount;
        Step();

        var (min, max, uvMin, uvMax) = Quads()[0];
        Assert.Equal(new Vector2(left, bottom), min, new VectorComparer(0.01f));
        Assert.Equal(new Vector2(right, top), max, new VectorComparer(0.01f));
        // The texture is cut by the same share as the rectangle; otherwise the whole sprite would
        // be squeezed into the filled part.
        Assert.Equal(new Vector2(uvWidth, uvHeight), uvMax - uvMin, new VectorComparer(0.0001f));
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        var image = Box(canvas, "bar", Vector2.Zero, new Vector2(400f, 100f));
        image.Type = ImageType.Filled;
        image.FillAmount = 0f;
        Step();

        // No item is submitted at all, not even one with an empty mesh.
        Assert.Empty(DrawList.Current.Overlay);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        var image = Box(canvas, "card", Vector2.Zero, new Vector2(400f, 100f));
        // The last argument sets a border of 10 on all four sides.
        image.Sprite = new Sprite(texture, new RectInt(0, 0, 40, 40), new Vector2(0.5f), 100f, new Vector4(10f));
        image.Type = ImageType.Sliced;
        Step();

        var quads = Quads();
        // Three columns by three rows, with a corner first and the middle at index 4.
        Assert.Equal(9, quads.Count);
        var corner = quads[0];
        Assert.Equal(new Vector2(10f, 10f), corner.Max - corner.Min, new VectorComparer(0.01f));
        // The border is 10 of the texture's 40 pixels, hence 0.25.
        Assert.Equal(new Vector2(0.25f, 0.25f), corner.UvMax, new VectorComparer(0.0001f));
        var middle = quads[4];
        // What the borders leave: 400 - 20 by 100 - 20.
        Assert.Equal(new Vector2(380f, 80f), middle.Max - middle.Min, new VectorComparer(0.01f));
    }

    [Fact]
    public void Borders_wider_than_the_image_shrink_so_the_corners_meet()
    {
        var image = Box(canvas, "pill", Vector2.Zero, new Vector2(10f, 100f));
        image.Sprite = new Sprite(texture, new RectInt(0, 0, 40, 40), new Vector2(0.5f), 100f, new Vector4(10f));
        image.Type = ImageType.Sliced;
        Step();

        var quads = Quads();
        // Left and right borders need 20 units but have 10, so each is halved to 5. The middle
        // column is then zero wide and is left out, which leaves two columns by three rows.
        Assert.Equal(6, quads.Count);
        Assert.All(quads, q => Assert.Equal(5f, q.Max.X - q.Min.X, 0.01f));
    }

    [Fact]
    public void Preserving_the_aspect_centres_the_sprite()
    {
        var image = Box(canvas, "icon", Vector2.Zero, new Vector2(400f, 100f));
        image.Sprite = Sprite.Create(texture, new Vector2(0.5f));
        image.PreserveAspect = true;
        Step();

        var (min, max, _, _) = Quads()[0];
        // The square sprite is limited by the height of 100, so it becomes 100 × 100 around the
        // centre.
        Assert.Equal(new Vector2(-50f, -50f), min, new VectorComparer(0.01f));
        Assert.Equal(new Vector2(50f, 50f), max, new VectorComparer(0.01f));
    }

    /// <summary>Each drawn quad's corners (canvas units about the centre) and texture corners.</summary>
    static List<(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax)> Quads()
    {
        var mesh = Assert.Single(DrawList.Current.Overlay).Mesh;
        var triangles = mesh.GetTriangles(0);
        var quads = new List<(Vector2, Vector2, Vector2, Vector2)>();
        // A quad takes six indices, of which the first is its minimum corner and the third the
        // opposite one. Code that changes this index order has to change this reader too.
        for (int i = 0; i + 5 < triangles.Length; i += 6)
        {
            int a = triangles[i], c = triangles[i + 2];
            // An all-zero triangle marks the unused tail of the index buffer. A real first quad
            // also starts at index 0, but its third index differs.
            if (a == 0 && triangles[i + 1] == 0 && c == 0) break;
            quads.Add((new Vector2(mesh.Vertices[a].X, mesh.Vertices[a].Y), new Vector2(mesh.Vertices[c].X, mesh.Vertices[c].Y), mesh.Uv[a], mesh.Uv[c]));
        }
        return quads;
    }
}
