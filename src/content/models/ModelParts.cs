namespace Orbwright.Content;

/// <summary>Puts a built mesh on a new scene object under a parent, drawn with the shared lit material.</summary>
public static class ModelParts
{
    static Material? lit;

    /// <summary>The flat-shaded, vertex-coloured material every model shares.</summary>
    public static Material Lit => lit ??= new Material(ShaderNames.Lit) { Name = "Models lit" };

    /// <summary>A child at a local position, with a mesh when given one.</summary>
    public static Transform Part(string name, Transform parent, Vector3 localPosition, Mesh? mesh = null, Quaternion? localRotation = null)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = localPosition;
        if (localRotation is { } r)
            o.Transform.LocalRotation = r;
        if (mesh != null)
        {
            var renderer = o.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = Lit;
        }
        return o.Transform;
    }

    /// <summary>Builds one mesh from shapes, with its own seeded builder.</summary>
    public static Mesh Build(string name, Action<MeshBuilder> shapes, int seed = 1)
    {
        ArgumentNullException.ThrowIfNull(shapes);
        var b = new MeshBuilder(seed);
        shapes(b);
        var mesh = b.ToMesh(name);
        mesh.RecalculateBounds();
        return mesh;
    }
}
