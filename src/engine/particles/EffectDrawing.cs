namespace Orbwright.Engine;

/// <summary>
/// Hands an effect's rebuilt geometry to an ordinary mesh renderer of its own, added to the effect's object
/// on first need, and hides it while there is nothing to draw.
/// </summary>
internal sealed class EffectDrawing
{
    private static Material? particleMaterial;

    private readonly Component owner;
    private readonly string name;
    private MeshRenderer? renderer;
    private Mesh? mesh;
    private int capacity = -1;

    static EffectDrawing() => Engine.Resetting += () => particleMaterial = null;

    public EffectDrawing(Component owner, string name)
    {
        this.owner = owner;
        this.name = name;
    }

    /// <summary>The shared blended material effects use when content gives none.</summary>
    public static Material DefaultMaterial => particleMaterial ??= new Material(ShaderNames.Particle) { Name = "Effect" };

    public MeshRenderer? Renderer => renderer;

    public void Show(GeometryBuffer geometry, Material? material)
    {
        if (renderer == null || !renderer.IsAlive)
        {
            renderer = owner.Object.AddComponent<MeshRenderer>();
            renderer.CastShadows = false;
            renderer.ReceiveShadows = false;
            mesh = new Mesh(name);
            mesh.MarkDynamic();
            renderer.Mesh = mesh;
            capacity = -1;
        }
        renderer.SharedMaterial = material ?? DefaultMaterial;
        if (capacity != geometry.Capacity)
        {
            capacity = geometry.Capacity;
            mesh!.Triangles = [];
            mesh.Vertices = geometry.Vertices;
            mesh.Colors = geometry.Colors;
            mesh.Triangles = geometry.Triangles;
        }
        else
        {
            mesh!.MarkChanged();
        }
        renderer.Enabled = geometry.IndexCount > 0;
    }

    public void Hide()
    {
        if (renderer != null && renderer.IsAlive) renderer.Enabled = false;
    }
}
