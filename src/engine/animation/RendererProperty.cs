namespace Orbwright.Engine;

/// <summary>
/// A colour or number in the property block of an object's renderer, so a clip can tint or dissolve one copy
/// without touching the shared material.
/// </summary>
internal sealed class RendererProperty
{
    private readonly Renderer renderer;
    private readonly string name;
    private readonly PropertyBlock block = new();

    private RendererProperty(Renderer renderer, string name)
    {
        this.renderer = renderer;
        this.name = name;
    }

    public static RendererProperty? Find(SceneObject o, string name)
    {
        var renderer = o.GetComponent<Renderer>();
        return renderer == null ? null : new RendererProperty(renderer, name);
    }

    public Color GetColor()
    {
        renderer.GetPropertyBlock(block);
        if (block.HasColor(name)) return block.GetColor(name);
        return renderer.SharedMaterial is { } m && m.HasProperty(name) ? m.GetColor(name) : Color.White;
    }

    public float GetFloat()
    {
        renderer.GetPropertyBlock(block);
        if (block.HasFloat(name)) return block.GetFloat(name);
        return renderer.SharedMaterial is { } m && m.HasProperty(name) ? m.GetFloat(name) : 1f;
    }

    public void SetColor(Color value)
    {
        renderer.GetPropertyBlock(block);
        block.SetColor(name, value);
        renderer.SetPropertyBlock(block);
    }

    public void SetFloat(float value)
    {
        renderer.GetPropertyBlock(block);
        block.SetFloat(name, value);
        renderer.SetPropertyBlock(block);
    }
}
