namespace Orbwright.Engine;

/// <summary>
/// The screen-space interface: meshes in window pixels (origin bottom-left) submitted each frame,
/// drawn after every camera in order of <c>order</c>, then of submission; also while no camera is on.
/// </summary>
public static class Overlay
{
    internal readonly record struct Entry(Mesh Mesh, Material Material, Matrix4x4 Model, int Order, RectInt? Scissor, int Sequence);

    internal static readonly List<Entry> Pending = new();

    public static void Submit(Mesh mesh, Material material, Matrix4x4 model, int order, RectInt? scissor)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        ArgumentNullException.ThrowIfNull(material);
        Pending.Add(new Entry(mesh, material, model, order, scissor, Pending.Count));
    }
}
