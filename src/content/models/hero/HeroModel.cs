namespace Orbwright.Content;

/// <summary>
/// Builds the hero as rigid jointed parts (hips, torso, head, arms with hands, legs), each its own scene
/// object so the clips can bob, lean, wind up and follow through. The meshes are made once and shared.
/// </summary>
public static class HeroModel
{
    /// <summary>Where the centre of the body, the floating panel and the chest piece sit.</summary>
    public static readonly Vector3 Center = new(0f, 1f, 0f);
    public static readonly Vector3 Billboard = new(0f, 2.6f, 0f);
    public static readonly Vector3 ChestOnTorso = new(0f, 0.18f, 0f);

    /// <summary>The grip turns a held tool up from the line of the arm by this many degrees.</summary>
    public const float Wrist = -30f;

    /// <summary>The arms hang a little out from the body at rest.</summary>
    public const float ArmSpread = 10f;

    sealed record Meshes(Mesh Hips, Mesh Torso, Mesh Head, Mesh Arm, Mesh Leg, Mesh Ripple);

    static Meshes? meshes;
    static Material? foam;

    static Meshes Shared => meshes ??= new Meshes(
        ModelParts.Build("Hero hips", HeroLook.Hips),
        ModelParts.Build("Hero torso", HeroLook.Torso),
        ModelParts.Build("Hero head", HeroLook.Head),
        ModelParts.Build("Hero arm", HeroLook.Arm),
        ModelParts.Build("Hero leg", HeroLook.Leg),
        ModelParts.Build("Hero ripple", HeroLook.Ripple));

    /// <summary>A new hero tree playing the hero controller, starting with its spawn.</summary>
    public static HeroRig Build(string name = "Hero")
    {
        var m = Shared;
        var root = new SceneObject(name);
        var body = ModelParts.Part("Body", root.Transform, Vector3.Zero);
        var hips = ModelParts.Part("Hips", body, new Vector3(0f, HeroLook.HipHeight, 0f), m.Hips);
        var torso = ModelParts.Part("Torso", hips, HeroLook.TorsoOnHips, m.Torso);
        var head = ModelParts.Part("Head", torso, HeroLook.NeckOnTorso, m.Head);
        var shoulder = HeroLook.ShoulderOnTorso;
        var armL = ModelParts.Part("ArmL", torso, shoulder with { X = -shoulder.X }, m.Arm, Rotations.Euler(HeroPose.ArmL));
        var armR = ModelParts.Part("ArmR", torso, shoulder, m.Arm, Rotations.Euler(HeroPose.ArmR));
        var leg = HeroLook.LegOnHips;
        ModelParts.Part("LegL", hips, leg with { X = -leg.X }, m.Leg);
        ModelParts.Part("LegR", hips, leg, m.Leg);

        var ripple = ModelParts.Part(HeroPaths.Ripple, root.Transform, new Vector3(0f, 0.04f, 0f), m.Ripple);
        var foamRenderer = ripple.Object.GetComponent<MeshRenderer>()!;
        foamRenderer.SharedMaterial = foam ??= new Material(ShaderNames.Particle) { Name = "Hero ripple" };
        foamRenderer.CastShadows = false;
        ripple.Object.SetActive(false);

        var center = ModelParts.Part("CenterPoint", root.Transform, Center);
        var billboard = ModelParts.Part("BillboardPoint", root.Transform, Billboard);
        var headPoint = ModelParts.Part("HeadPoint", head, HeroLook.HeadOnNeck, null, Rotations.Euler(-18f, 0f, 0f));
        var leftHand = ModelParts.Part("LeftHandPoint", armL, HeroLook.HandOnArm);
        var rightHand = ModelParts.Part("RightHandPoint", armR, HeroLook.HandOnArm, null, Rotations.Euler(Wrist, 0f, 0f));
        var chest = ModelParts.Part("ChestPoint", torso, ChestOnTorso);

        var animator = root.AddComponent<Animator>();
        var events = root.AddComponent<AnimatorEventHandler>();
        events.animator = animator;
        animator.Controller = HeroAnimation.Controller;
        return new HeroRig(root, animator, events, center, billboard, headPoint, leftHand, rightHand, chest);
    }
}
