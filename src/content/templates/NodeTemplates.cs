using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// Gatherable nodes as a level stands them: the node model with a <see cref="Resource"/> on its root, whose
/// own collider (on the interactable layer, so a swing's search finds it) is what the tool hits.
/// </summary>
public static class NodeTemplates
{
    const int ChipCount = 12;
    const float ChipSeconds = 0.1f;

    public static Resource Node(NodeKind kind, ResourceData? data)
    {
        var parts = NodeModel.Build(kind);
        parts.Root.Layer = PhysicsLayers.Interactable;
        var resource = parts.Root.AddComponent<Resource>();
        resource.animator = parts.Animator;
        resource.collider = parts.Collider;
        resource.resourceData = data;
        resource.resourceStages = [.. parts.Stages];
        resource.resourceStageStatic = parts.Remnant;
        var chips = Chips(parts, kind);
        resource.gatherStageEffects = new([new Effect { effect = chips.Object }], true);
        return resource;
    }

    /// <summary>
    /// A burst of chips from the gib point at each hit: bark and leaves off a tree, grit off a rock. It lives
    /// under the node and stays active, so each hit replays it where it stands.
    /// </summary>
    static ParticleSystem Chips(NodeModel.Parts parts, NodeKind kind)
    {
        bool tree = kind is NodeKind.Oak or NodeKind.Pine or NodeKind.Fir or NodeKind.Palm;
        bool cap = kind is NodeKind.Toadstool;
        var chips = new SceneObject("HitChips", parts.Root.Transform).AddComponent<ParticleSystem>();
        chips.Transform.LocalPosition = parts.GibPoint.LocalPosition;
        chips.PlayOnActivation = false;
        chips.Looping = false;
        chips.Duration = ChipSeconds;
        chips.Bursts.Add(new Burst(0f, ChipCount));
        chips.Shape = EmitShape.Sphere;
        chips.ShapeRadius = 0.3f;
        chips.StartSpeed = new FloatRange(2f, 4.5f);
        chips.StartSize = new FloatRange(0.08f, 0.16f);
        chips.Lifetime = new FloatRange(0.35f, 0.7f);
        chips.StartColor = cap ? ForestLook.Cap : tree ? Palette.Bark : Palette.Stone;
        chips.StartColorMax = cap ? Palette.Cream : tree ? Tint.Hex("4FD050") : Palette.StoneTop;
        chips.Acceleration = new Vector3(0f, -12f, 0f);
        chips.Drag = 1.5f;
        chips.SizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0.2f);
        chips.Material = ChipMaterial.Value;
        return chips;
    }

    static readonly Lazy<Material> ChipMaterial = new(() => new Material(ShaderNames.Particle) { Name = "Node chips" });

    /// <summary>The node a dressing prop of this name stands for, if it is one.</summary>
    public static NodeKind? KindOf(string propKind) => propKind switch
    {
        "Oak" => NodeKind.Oak,
        "Pine" => NodeKind.Pine,
        "Rock" => NodeKind.Rock,
        "Fir" => NodeKind.Fir,
        "Toadstool" => NodeKind.Toadstool,
        "GemBoulder" => NodeKind.GemBoulder,
        "RubyVein" => NodeKind.RubyVein,
        "Palm" => NodeKind.Palm,
        _ => null,
    };
}
