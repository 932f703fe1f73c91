namespace Orbwright.Content;

/// <summary>
/// Assembles a building from pieces, each put in a stage: a piece is a child object at its pivot with
/// a mesh drawn in the building's own space, so it pops in about its pivot. Meshes and the controller
/// are made once per kind of building and shared by every copy.
/// </summary>
public sealed class BuildingKit
{
    static readonly Dictionary<string, Mesh> meshes = new(StringComparer.Ordinal);
    static readonly Dictionary<string, AnimatorController> controllers = new(StringComparer.Ordinal);

    readonly List<StagedPart>[] stages;
    readonly string kind;

    public BuildingKit(string kind, int stageCount)
    {
        this.kind = kind;
        Root = new SceneObject(kind);
        stages = new List<StagedPart>[stageCount];
        for (int i = 0; i < stageCount; i++)
            stages[i] = [];
    }

    public SceneObject Root { get; }

    public int StageCount => stages.Length;

    /// <summary>A mesh of this kind of building, drawn once.</summary>
    public Mesh Mesh(string name, Action<MeshBuilder> shapes)
    {
        string key = kind + "/" + name;
        if (!meshes.TryGetValue(key, out var mesh))
            meshes[key] = mesh = ModelParts.Build(key, shapes, key.Length);
        return mesh;
    }

    /// <summary>
    /// A piece revealed by stage <paramref name="stage"/> (1 for the first), its shapes drawn in the
    /// space of <paramref name="parent"/> (the root when absent) and hung at <paramref name="pivot"/>.
    /// </summary>
    public Transform Piece(int stage, string name, Vector3 pivot, Action<MeshBuilder>? shapes, Transform? parent = null, bool rises = false)
    {
        var mesh = shapes == null ? null : Mesh(name, b => b.At(-pivot, () => shapes(b)));
        var t = ModelParts.Part(name, parent ?? Root.Transform, pivot, mesh);
        stages[stage - 1].Add(new StagedPart(PathOf(t), pivot, rises));
        return t;
    }

    /// <summary>A plain child that no stage reveals: a point, or a holder of pieces.</summary>
    public Transform Point(string name, Vector3 at, Transform? parent = null) => ModelParts.Part(name, parent ?? Root.Transform, at);

    /// <summary>Puts the assembling animator on the root, its controller shared by every copy of this kind.</summary>
    public (Animator Animator, AnimatorEventHandler Events) Animate(Func<IReadOnlyList<StagedPart[]>, AnimatorController> controller)
    {
        ArgumentNullException.ThrowIfNull(controller);
        if (!controllers.TryGetValue(kind, out var c))
        {
            var list = new StagedPart[stages.Length][];
            for (int i = 0; i < stages.Length; i++)
                list[i] = [.. stages[i]];
            controllers[kind] = c = controller(list);
        }
        return Animate(Root, c);
    }

    /// <summary>A building's assembly with no extra states.</summary>
    public (Animator Animator, AnimatorEventHandler Events) Animate() => Animate(s => BuildingAnimation.Staged(kind, s));

    public static (Animator Animator, AnimatorEventHandler Events) Animate(SceneObject on, AnimatorController controller)
    {
        ArgumentNullException.ThrowIfNull(on);
        var animator = on.AddComponent<Animator>();
        animator.Controller = controller;
        var events = on.AddComponent<AnimatorEventHandler>();
        events.animator = animator;
        return (animator, events);
    }

    /// <summary>A works object under <paramref name="parent"/>, revealed by a stage, with its own looping controller.</summary>
    public WorksModel Works(int stage, Vector3 at, Transform output, Func<AnimatorController> controller, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(controller);
        var t = Piece(stage, "Works", at, null, parent);
        string key = kind + "/Works";
        if (!controllers.TryGetValue(key, out var c))
            controllers[key] = c = controller();
        var (animator, events) = Animate(t.Object, c);
        return new WorksModel(t.Object, animator, events, output);
    }

    string PathOf(Transform t)
    {
        string path = t.Object.Name;
        for (var p = t.Parent; p != null && p != Root.Transform; p = p.Parent)
            path = p.Object.Name + "/" + path;
        return path;
    }
}
