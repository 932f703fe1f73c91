namespace Orbwright.Engine;

/// <summary>
/// A colour or number in the property block of an object's renderer, so a clip can tint or dissolve one copy
/// without touching the shared material.
/// </summary>
internal sealed class RendererProperty
{
    private readonly Renderer renderer;
    private readonly int id;
    private readonly PropertyBlock block = new();

    private RendererProperty(Renderer renderer, int id)
    {
        this.renderer = renderer;
        this.id = id;
    }

    public static RendererProperty? Find(SceneObject o, string name)
    {
        var renderer = o.GetComponent<Renderer>();
        return renderer == null ? null : new RendererProperty(renderer, ShaderProperty.Id(name));
    }

    public Color GetColor()
    {
        renderer.GetPropertyBlock(block);
        if (block.HasProperty(id)) return block.GetColor(id);
        return renderer.SharedMaterial is { } m && m.HasProperty(id) ? m.GetColor(id) : Color.White;
    }

    public float GetFloat()
    {
        renderer.GetPropertyBlock(block);
        if (block.HasProperty(id)) return block.GetFloat(id);
        return renderer.SharedMaterial is { } m && m.HasProperty(id) ? m.GetFloat(id) : 1f;
    }

    public void SetColor(Color value)
    {
        renderer.GetPropertyBlock(block);
        block.SetColor(id, value);
        renderer.SetPropertyBlock(block);
    }

    public void SetFloat(float value)
    {
        renderer.GetPropertyBlock(block);
        block.SetFloat(id, value);
        renderer.SetPropertyBlock(block);
    }
}
