namespace Orbwright.Content;

/// <summary>
/// Makes the tool and armour objects: a root carrying the gear animator, a "Pivot" holding the model
/// that the animator pops in and out, and for tools a "Handle" at the grip, a trail at the edge and a
/// "Detector" of hits round the head.
/// </summary>
public static class GearModels
{
    /// <summary>Where along a tool its swing trail is drawn, in holding space.</summary>
    static readonly Vector3 axeEdge = new(0f, -0.62f, 1.1f);
    static readonly Vector3 pickaxeEdge = new(0f, -0.7f, 0.95f);
    static readonly Vector3 swordEdge = new(0f, 0f, 1.45f);

    static readonly Color trail = new(1f, 0.97f, 0.88f, 0.75f);

    sealed record Meshes(Mesh Axe, Mesh Pickaxe, Mesh Sword, Mesh Helmet, Mesh Chestplate);

    static Meshes? meshes;

    static Meshes Shared => meshes ??= new Meshes(
        ModelParts.Build("Axe", GearLook.Axe),
        ModelParts.Build("Pickaxe", GearLook.Pickaxe),
        ModelParts.Build("Sword", GearLook.Sword),
        ModelParts.Build("Helmet", GearLook.Helmet),
        ModelParts.Build("Chestplate", GearLook.Chestplate));

    /// <summary>The box each tool's hits are detected in, in holding space: round the head, reaching past it.</summary>
    static readonly (Vector3 Center, Vector3 Size) axeReach = (new(0f, -0.3f, 0.8f), new(0.6f, 1.1f, 1.4f));
    static readonly (Vector3 Center, Vector3 Size) pickaxeReach = (new(0f, 0f, 0.85f), new(0.6f, 1.5f, 1.3f));
    static readonly (Vector3 Center, Vector3 Size) swordReach = (new(0f, 0f, 0.9f), new(0.5f, 0.6f, 1.5f));

    public static GearPiece Axe() => Tool("Axe", Shared.Axe, axeEdge, 0.9f, axeReach);
    public static GearPiece Pickaxe() => Tool("Pickaxe", Shared.Pickaxe, pickaxeEdge, 0.8f, pickaxeReach);
    public static GearPiece Sword() => Tool("Sword", Shared.Sword, swordEdge, 1f, swordReach);
    public static GearPiece Helmet() => Piece("Helmet", Shared.Helmet);
    public static GearPiece Chestplate() => Piece("Chestplate", Shared.Chestplate);

    /// <summary>Hangs a piece on a point (a hand, the head, the chest) at the point's own pose.</summary>
    public static void Attach(GearPiece piece, Transform point)
    {
        ArgumentNullException.ThrowIfNull(piece);
        ArgumentNullException.ThrowIfNull(point);
        var t = piece.Root.Transform;
        t.SetParent(point, false);
        t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
    }

    static GearPiece Tool(string name, Mesh mesh, Vector3 edge, float width, (Vector3 Center, Vector3 Size) reach)
    {
        var piece = Piece(name, mesh);
        var handle = ModelParts.Part("Handle", piece.Pivot, Vector3.Zero);
        var tip = ModelParts.Part("Trail", piece.Pivot, edge);
        var trailRenderer = tip.Object.AddComponent<TrailRenderer>();
        trailRenderer.Emitting = false;
        trailRenderer.Time = 0.22f;
        trailRenderer.Width = width;
        trailRenderer.MinVertexDistance = 0.03f;
        trailRenderer.Color = trail;
        var detector = ModelParts.Part("Detector", piece.Pivot, Vector3.Zero).Object;
        var box = detector.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = reach.Center;
        box.Size = reach.Size;
        box.Enabled = false;
        var redirector = detector.AddComponent<RedirectOnTriggerEnter>();
        return piece with { Handle = handle, Trails = [trailRenderer], Redirector = redirector, Detectors = [box] };
    }

    static GearPiece Piece(string name, Mesh mesh)
    {
        var root = new SceneObject(name);
        var pivot = ModelParts.Part("Pivot", root.Transform, Vector3.Zero);
        ModelParts.Part("Model", pivot, Vector3.Zero, mesh);
        var animator = root.AddComponent<Animator>();
        animator.Controller = GearAnimation.Controller;
        return new GearPiece(root, animator, pivot, null, [], null, []);
    }
}
