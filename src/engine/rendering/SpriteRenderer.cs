/*
 * Builds a four-vertex mesh from a sprite, its colour and its flips, and supplies the sprite's
 * texture as a property override for slot 0. Setters only mark the quad dirty; it is rebuilt when
 * BoundsMesh is next read, directly or through PrepareMesh. The override sheet is cached
 * separately and refreshed in BlockAt when the sprite or the renderer's own block changes.
 */
namespace Orbwright.Engine;

/// <summary>Draws a sprite as a quad in the object's x-y plane, facing -z.</summary>
public sealed class SpriteRenderer : Renderer
{
    static Material? defaultMaterial;
    readonly Mesh quad = new("Sprite quad");
    Sprite? sprite;
    Color color = Color.White;
    bool flipX, flipY;
    bool dirty = true;
    readonly PropertySheet spriteSheet = new();
    Sprite? sheetSprite;
    PropertySheet? sheetSource;
    /// <summary>
    /// Matches no version that BlockAt computes: those are -1 without a block, and 0 or more with
    /// one.
    /// </summary>
    int sheetVersion = -2;

    public SpriteRenderer()
    {
        quad.MarkDynamic();
    }

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            dirty = true;
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            dirty = true;
        }
    }

    public bool FlipX
    {
        get => flipX;
        set
        {
            flipX = value;
            dirty = true;
        }
    }

    public bool FlipY
    {
        get => flipY;
        set
        {
            flipY = value;
            dirty = true;
        }
    }

    internal static void ResetDefault() => defaultMaterial = null;

    /// <summary>Slot 0 draws the sprite's texture on top of whatever block the renderer was given.</summary>
    internal override PropertySheet? BlockAt(int slot)
    {
        var own = OwnBlockAt(slot);
        if (slot != 0 || sprite == null)
            return own;
        int version = own?.Version ?? -1;
        // The block's sheet is refilled in place when set again, so its reference can stay the
        // same while its version rises; both have to be compared.
        if (!ReferenceEquals(sheetSprite, sprite) || !ReferenceEquals(sheetSource, own) || sheetVersion != version)
        {
            if (own != null)
                spriteSheet.CopyFrom(own);
            else
                spriteSheet.Clear();
            // Must follow the copy, so that the sprite's texture replaces a main texture set in
            // the block.
            spriteSheet.Set(ShaderProperty.MainTexture, ShaderValue.Of(sprite.Texture));
            sheetSprite = sprite;
            sheetSource = own;
            sheetVersion = version;
        }
        return spriteSheet;
    }

    protected override void OnCreated() => EnsureMaterial();

    protected override void OnEnabled()
    {
        // Repeats the check made on creation, because SharedMaterials may have been set to an
        // empty array since. Materials already assigned are left alone.
        EnsureMaterial();
        base.OnEnabled();
    }

    void EnsureMaterial()
    {
        if (MaterialCount == 0)
            SharedMaterial = defaultMaterial ??= new Material(ShaderNames.Sprite) { Name = "Sprite (default)" };
    }

    internal override Mesh? BoundsMesh
    {
        get
        {
            // Rebuilding first matters to the bounds cache in Renderer, which reads the mesh
            // version right after this getter returns.
            Rebuild();
            return sprite == null ? null : quad;
        }
    }

    internal override Mesh? PrepareMesh(Vector3 eye) => BoundsMesh;

    void Rebuild()
    {
        if (!dirty)
            return;
        dirty = false;
        if (sprite == null)
        {
            quad.Clear();
            return;
        }
        var size = sprite.WorldSize;
        // The pivot lands on the object's origin: 200 by 100 pixels at 100 per unit is 2 by 1, so
        // pivot (0.5, 0) gives corners (-1, 0) and (1, 1).
        var min = -sprite.Pivot * size;
        var max = min + size;
        var uv = sprite.UvRect;
        // Flipping swaps texture coordinates and leaves the corners alone, so the winding, the
        // normals and the place of the quad around its pivot stay the same.
        float u0 = flipX ? uv.Z : uv.X, u1 = flipX ? uv.X : uv.Z;
        float v0 = flipY ? uv.W : uv.Y, v1 = flipY ? uv.Y : uv.W;
        quad.Clear();
        quad.Vertices = [new(min.X, min.Y, 0), new(min.X, max.Y, 0), new(max.X, max.Y, 0), new(max.X, min.Y, 0)];
        quad.Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ];
        quad.Uv = [new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0)];
        quad.Colors = [color, color, color, color];
        quad.Triangles = [0, 1, 2, 0, 2, 3];
    }
}
