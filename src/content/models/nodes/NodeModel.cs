namespace Orbwright.Content;

/// <summary>
/// Builds a resource node: a root carrying the node's animator (<see cref="NodeAnimation"/>), its event
/// handler and its own solid collider, a "Pivot" the clips squash, the stage models under it (stage 0
/// shown, the rest hidden) and the remnant, hidden. Meshes are made once per kind.
/// </summary>
public static class NodeModel
{
    /// <summary>A built node and the parts code swaps as it is gathered.</summary>
    public sealed record Parts(SceneObject Root, Animator Animator, AnimatorEventHandler Events, Transform Pivot,
        SceneObject[] Stages, SceneObject Remnant, Collider Collider, Transform GibPoint);

    static readonly Dictionary<NodeKind, (Mesh[] Stages, Mesh Remnant)> meshes = [];

    public static Parts Build(NodeKind kind)
    {
        if (!meshes.TryGetValue(kind, out var m))
        {
            var shapes = NodeLook.Stages(kind);
            var stageMeshes = new Mesh[shapes.Length];
            for (int i = 0; i < shapes.Length; i++)
                stageMeshes[i] = ModelParts.Build(kind + " " + i, shapes[i], 7 + i);
            meshes[kind] = m = (stageMeshes, ModelParts.Build(kind + " remnant", NodeLook.Remnant(kind)));
        }
        var root = new SceneObject(kind.ToString());
        var pivot = ModelParts.Part(NodeAnimation.Pivot, root.Transform, Vector3.Zero);
        var stages = new SceneObject[m.Stages.Length];
        for (int i = 0; i < stages.Length; i++)
        {
            stages[i] = ModelParts.Part("Stage" + i, pivot, Vector3.Zero, m.Stages[i]).Object;
            stages[i].SetActive(i == 0);
        }
        var remnant = ModelParts.Part("Remnant", pivot, Vector3.Zero, m.Remnant).Object;
        remnant.SetActive(false);
        float height = NodeLook.Height(kind);
        Collider collider;
        if (kind is NodeKind.Oak or NodeKind.Pine or NodeKind.Fir or NodeKind.Toadstool or NodeKind.Palm)
        {
            var capsule = root.AddComponent<CapsuleCollider>();
            capsule.Center = new Vector3(0f, height / 2, 0f);
            capsule.Radius = 0.45f;
            capsule.Height = height;
            collider = capsule;
        }
        else
        {
            var box = root.AddComponent<BoxCollider>();
            box.Center = new Vector3(0f, height * 0.4f, 0f);
            box.Size = new Vector3(height * 1.2f, height * 0.8f, height);
            collider = box;
        }
        var (animator, events) = BuildingKit.Animate(root, NodeAnimation.Controller);
        var gib = ModelParts.Part("GibPoint", root.Transform, new Vector3(0f, MathF.Min(1.5f, height * 0.6f), 0f));
        return new Parts(root, animator, events, pivot, stages, remnant, collider, gib);
    }
}
