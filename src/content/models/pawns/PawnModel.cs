namespace Orbwright.Content;

/// <summary>
/// Builds any pawn of the kit as rigid jointed parts (hips, torso, head, two arms with hands, two legs),
/// each its own scene object so the clips can bob, lean, wind up and follow through. Each kind's meshes
/// are made once and shared by all its copies.
/// </summary>
public static class PawnModel
{
    sealed record Meshes(Mesh Hips, Mesh Torso, Mesh Head, Mesh ArmL, Mesh ArmR, Mesh LegL, Mesh LegR)
    {
        public int Triangles => (Hips.IndexCount + Torso.IndexCount + Head.IndexCount
            + ArmL.IndexCount + ArmR.IndexCount + LegL.IndexCount + LegR.IndexCount) / 3;
    }

    static readonly Dictionary<PawnKind, Meshes> shared = [];

    /// <summary>Triangles one figure of the kind draws.</summary>
    public static int Triangles(PawnKind kind) => MeshesOf(PawnShapes.Of(kind)).Triangles;

    /// <summary>A new figure playing its motion's controller, starting with its spawn.</summary>
    public static PawnRig Build(PawnKind kind, string? name = null) =>
        Build(PawnShapes.Of(kind), PawnAnimation.Controller(PawnShapes.Of(kind).Motion), name);

    /// <summary>A figure of the kind playing the given controller.</summary>
    public static PawnRig Build(PawnShape shape, AnimatorController controller, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(shape);
        var m = MeshesOf(shape);
        var root = new SceneObject(name ?? shape.Kind.ToString());
        var body = ModelParts.Part("Body", root.Transform, Vector3.Zero);
        var hips = ModelParts.Part("Hips", body, new Vector3(0f, shape.HipHeight, 0f), m.Hips);
        var torso = ModelParts.Part("Torso", hips, shape.TorsoOnHips, m.Torso);
        var head = ModelParts.Part("Head", torso, shape.NeckOnTorso, m.Head);
        var shoulder = shape.ShoulderOnTorso;
        var motion = shape.Motion;
        var armL = ModelParts.Part("ArmL", torso, shoulder with { X = -shoulder.X }, m.ArmL, Rotations.Euler(motion.RestArmL));
        var armR = ModelParts.Part("ArmR", torso, shoulder, m.ArmR, Rotations.Euler(motion.RestArmR));
        var leg = shape.LegOnHips;
        ModelParts.Part("LegL", hips, leg with { X = -leg.X }, m.LegL);
        ModelParts.Part("LegR", hips, leg, m.LegR);

        var center = ModelParts.Part("CenterPoint", root.Transform, shape.Center);
        var billboard = ModelParts.Part("BillboardPoint", root.Transform, shape.Billboard);
        var headPoint = ModelParts.Part("HeadPoint", head, shape.HeadOnNeck);
        var leftHand = ModelParts.Part("LeftHandPoint", armL, shape.HandOnArm);
        var rightHand = ModelParts.Part("RightHandPoint", armR, shape.HandOnArm, null, Rotations.Euler(HeroModel.Wrist, 0f, 0f));
        var chest = ModelParts.Part("ChestPoint", torso, shape.NeckOnTorso * 0.45f);

        var animator = root.AddComponent<Animator>();
        var events = root.AddComponent<AnimatorEventHandler>();
        events.animator = animator;
        animator.Controller = controller;
        return new PawnRig(root, animator, events, center, billboard, headPoint, leftHand, rightHand, chest);
    }

    static Meshes MeshesOf(PawnShape s)
    {
        lock (shared)
        {
            if (shared.TryGetValue(s.Kind, out var m))
                return m;
            string n = s.Kind.ToString();
            m = new Meshes(
                ModelParts.Build(n + " hips", s.Hips),
                ModelParts.Build(n + " torso", s.Torso),
                ModelParts.Build(n + " head", s.Head),
                ModelParts.Build(n + " left arm", b => s.Arm(b, -1)),
                ModelParts.Build(n + " right arm", b => s.Arm(b, 1)),
                ModelParts.Build(n + " left leg", b => s.Leg(b, -1)),
                ModelParts.Build(n + " right leg", b => s.Leg(b, 1)));
            shared[s.Kind] = m;
            return m;
        }
    }
}
