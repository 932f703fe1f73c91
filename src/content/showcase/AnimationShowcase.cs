/*
 * Builds an axe-swinging figure wholly from code: Build hangs mesh parts on a tree of scene
 * objects, and an Animator on the root moves them by path. Meshes and animator controller come
 * from MakeParts through a lazy holder, so the first Build makes them and later ones share them.
 * The object names in Build must match the paths in Controller, such as "Body/ArmR". As the chop
 * plays, its events reach SwingEffects, which switches the trail and fires the sparks.
 */
using static Orbwright.Engine.ClipKey;

namespace Orbwright.Content;

/// <summary>
/// A little jointed figure of rigid parts that breathes, winds up and chops the air over and over: the
/// arm drags a trail and the strike throws sparks.
/// </summary>
public static class AnimationShowcase
{
    /// <summary>
    /// Joint heights count from the ground. The arms hang from Body, which stands at 0.75, so Build
    /// subtracts that: 1.5 - 0.75 = 0.75 in Body's frame. The legs hang from the root and use Hip
    /// unchanged.
    /// </summary>
    private static readonly Vector3 Shoulder = new(0.42f, 1.5f, 0f);
    private static readonly Vector3 Hip = new(0.18f, 0.75f, 0f);
    /// <summary>
    /// A fixed point in the root's frame, not worked out from the clips, so new chop keys need a
    /// new value here to keep the sparks at the blade.
    /// </summary>
    private static readonly Vector3 Impact = new(0.69f, 0.62f, 1.1f);

    private static readonly Lazy<Parts> Shared = new(MakeParts);

    /// <summary>Builds the figure standing on the origin, facing +z, already swinging.</summary>
    public static SceneObject Build()
    {
        var parts = Shared.Value;
        var root = new SceneObject("Figure");
        // Both clips key Body's position around y = 0.75, so they decide its height once they
        // play; changing it here alone would not last.
        var body = Part("Body", root.Transform, new Vector3(0f, 0.75f, 0f), parts.Body);
        Part("Head", body, new Vector3(0f, 0.95f, 0f), parts.Head);
        Part("ArmL", body, new Vector3(-Shoulder.X, Shoulder.Y - 0.75f, 0f), parts.Arm);
        var arm = Part("ArmR", body, new Vector3(Shoulder.X, Shoulder.Y - 0.75f, 0f), parts.Arm);
        Part("LegL", root.Transform, new Vector3(-Hip.X, Hip.Y, 0f), parts.Leg);
        Part("LegR", root.Transform, new Vector3(Hip.X, Hip.Y, 0f), parts.Leg);
        // The grip sits at the centre of the hand ball, 0.62 below the shoulder. As a child of the
        // arm, the axe follows the swing without keys of its own.
        var axe = Part("Axe", arm, new Vector3(0f, -0.62f, 0f), parts.Axe);

        var edge = new SceneObject("Edge", axe);
        edge.Transform.LocalPosition = new Vector3(0f, -0.55f, 0.32f);
        var trail = edge.AddComponent<TrailRenderer>();
        // Starts off; the clip's events switch it on at 0.36 s and off at 0.66 s, around the
        // strike.
        trail.Emitting = false;
        trail.Time = 0.25f;
        trail.Width = 0.8f;
        trail.MinVertexDistance = 0.03f;
        trail.Color = new Color(1f, 0.97f, 0.85f, 0.8f);

        // Sparks fly from where the blade lands, not from the blade, so they fall free of the swing.
        var sparks = new SceneObject("Sparks", root.Transform).AddComponent<ParticleSystem>();
        sparks.Transform.LocalPosition = Impact;
        // Waits for the Hit event to call Play, one burst each time. A 0.1 s duration and lives of
        // up to 0.5 s clear the sparks before the next hit, 1.1 s later.
        sparks.PlayOnActivation = false;
        sparks.Looping = false;
        sparks.Duration = 0.1f;
        sparks.Bursts.Add(new Burst(0f, 22));
        sparks.Shape = EmitShape.Cone;
        sparks.ConeAngle = 60f;
        sparks.StartSpeed = new FloatRange(3f, 6f);
        sparks.StartSize = new FloatRange(0.07f, 0.12f);
        sparks.Lifetime = new FloatRange(0.25f, 0.5f);
        sparks.StartColor = Palette.Gold;
        sparks.StartColorMax = Palette.Coral;
        sparks.Acceleration = new Vector3(0f, -9f, 0f);
        sparks.Drag = 2f;
        sparks.Stretch = 0.03f;
        sparks.ColorOverLife = new Gradient([new GradientColorKey(Color.White, 0f), new GradientColorKey(new Color(1f, 0.55f, 0.25f), 1f)], [new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 0.6f), new GradientAlphaKey(0f, 1f)]);
        sparks.Material = Glow.Value;
        sparks.SizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0.3f);

        var effects = root.AddComponent<SwingEffects>();
        effects.Trail = trail;
        effects.Sparks = sparks;
        var animator = root.AddComponent<Animator>();
        animator.Controller = parts.Controller;
        return root;
    }

    /// <summary>
    /// The name doubles as a step in the clips' paths. The position is in the parent's frame, and
    /// the transform is returned so that further parts can hang from it.
    /// </summary>
    private static Transform Part(string name, Transform parent, Vector3 at, Mesh mesh)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = at;
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = Materials.Value;
        return o.Transform;
    }

    /// <summary>
    /// One material serves the whole body because the colours are given to the mesh builder, not to
    /// the material.
    /// </summary>
    private static readonly Lazy<Material> Materials = new(() => new Material(ShaderNames.Lit) { Name = "Figure" });

    private static readonly Lazy<Material> Glow = new(() =>
    {
        var glow = new Material(ShaderNames.Particle) { Name = "Sparks" };
        glow.EnableKeyword(ShaderNames.AdditiveKeyword);
        return glow;
    });

    private sealed record Parts(Mesh Body, Mesh Head, Mesh Arm, Mesh Leg, Mesh Axe, AnimatorController Controller);

    private static Parts MakeParts()
    {
        // One builder makes the five meshes in turn; without Clear, each would also hold the
        // shapes before it. Every part is modelled with its joint at the origin, the point its
        // object turns about.
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, 0.38f, 0f), new Vector3(0.7f, 0.8f, 0.42f), Palette.Teal, 0.1f);
        b.Box(new Vector3(0f, 0.02f, 0f), new Vector3(0.72f, 0.18f, 0.44f), Palette.Bark, 0.05f);
        var body = b.ToMesh("FigureBody");
        b.Clear();
        b.Ball(new Vector3(0f, 0.28f, 0f), 0.3f, Palette.Skin);
        b.Ball(new Vector3(-0.1f, 0.32f, 0.26f), 0.045f, Palette.Ink, null, 0);
        b.Ball(new Vector3(0.1f, 0.32f, 0.26f), 0.045f, Palette.Ink, null, 0);
        b.Box(new Vector3(0f, 0.5f, -0.02f), new Vector3(0.5f, 0.12f, 0.5f), Palette.Coral, 0.05f);
        var head = b.ToMesh("FigureHead");
        b.Clear();
        b.Limb(Vector3.Zero, new Vector3(0f, -0.55f, 0f), 0.1f, 0.08f, Palette.Teal);
        b.Ball(new Vector3(0f, -0.62f, 0f), 0.1f, Palette.Skin, null, 0);
        var arm = b.ToMesh("FigureArm");
        b.Clear();
        b.Limb(Vector3.Zero, new Vector3(0f, -0.6f, 0f), 0.12f, 0.1f, Palette.Bark);
        // The foot, 0.14 high and centred at -0.68, ends at -0.75. That equals the hip height, so
        // the soles rest on y = 0.
        b.Box(new Vector3(0f, -0.68f, 0.05f), new Vector3(0.2f, 0.14f, 0.3f), Palette.Ink, 0.04f);
        var leg = b.ToMesh("FigureLeg");
        b.Clear();
        b.Limb(new Vector3(0f, 0.12f, 0f), new Vector3(0f, -0.7f, 0f), 0.04f, 0.04f, Palette.Wood, 5);
        b.Extrusion(0.06f, Palette.StoneTop, 0.35f, -0.42f, 0.35f, -0.72f, 0f, -0.66f, 0f, -0.48f);
        var axe = b.ToMesh("FigureAxe");
        return new Parts(body, head, arm, leg, RotateAxe(axe), Controller());
    }

    /// <summary>The blade was drawn in the x-y plane; turn it to face forward (+z) from the handle.</summary>
    private static Mesh RotateAxe(Mesh mesh)
    {
        // Takes x to z: the blade corner (0.35, -0.42, 0) lands at (0, -0.42, 0.35), while the
        // handle stays on the y axis. Run it once per mesh, as a second call would turn the blade
        // sideways.
        var turn = Rotations.Euler(0f, -90f, 0f);
        // The arrays are edited in place and not assigned back, so this relies on them being the
        // mesh's own storage.
        var v = mesh.Vertices;
        var n = mesh.Normals;
        for (var i = 0; i < v.Length; i++)
        {
            v[i] = Rotations.Rotate(turn, v[i]);
            if (i < n.Length) n[i] = Rotations.Rotate(turn, n[i]);
        }
        mesh.MarkChanged();
        return mesh;
    }

    /// <summary>
    /// ActionType picks the state: any value but 0 leads into Chop, and 0 lets Chop fall back to
    /// Idle. Hit fires at 0.5 s, together with the arm's 310 degree key, so move both or neither.
    /// SwingEffects has no case for FinishAction and lets it pass.
    /// </summary>
    private static AnimatorController Controller()
    {
        // First and last keys match, so the loop closes without a jump. They are also the pose in
        // which the chop starts and ends, which leaves little to blend.
        var breathe = new AnimationClip("Breathe", 1.6f).Looping()
            .Position("Body", At(0f, new Vector3(0f, 0.75f, 0f)), At(0.8f, new Vector3(0f, 0.79f, 0f), Ease.InOutSine), At(1.6f, new Vector3(0f, 0.75f, 0f), Ease.InOutSine))
            .Euler("Body/Head", At(0f, Vector3.Zero), At(0.8f, new Vector3(4f, 0f, 3f), Ease.InOutSine), At(1.6f, Vector3.Zero, Ease.InOutSine))
            .Euler("Body/ArmL", At(0f, new Vector3(0f, 0f, -6f)), At(0.8f, new Vector3(0f, 0f, -10f), Ease.InOutSine), At(1.6f, new Vector3(0f, 0f, -6f), Ease.InOutSine))
            .Euler("Body/ArmR", At(0f, new Vector3(0f, 0f, 6f)), At(0.8f, new Vector3(0f, 0f, 10f), Ease.InOutSine), At(1.6f, new Vector3(0f, 0f, 6f), Ease.InOutSine));

        // Wind up behind, strike over the top, follow through past the target, settle back. The arm
        // turns a whole way round in each pass, so the last key is the first one plus 360 degrees.
        var chop = new AnimationClip("Chop", 1.1f).Looping()
            .Euler("Body/ArmR",
                At(0f, new Vector3(0f, 0f, 6f)),
                At(0.35f, new Vector3(155f, 0f, 10f), Ease.OutCubic),
                At(0.5f, new Vector3(310f, 0f, 4f), Ease.InQuad),
                At(0.62f, new Vector3(330f, 0f, 4f), Ease.OutQuad),
                At(1.1f, new Vector3(360f, 0f, 6f), Ease.InOutSine))
            .Euler("Body",
                At(0f, Vector3.Zero),
                At(0.35f, new Vector3(-10f, -12f, 0f), Ease.OutCubic),
                At(0.5f, new Vector3(14f, 10f, 0f), Ease.InQuad),
                At(1.1f, Vector3.Zero, Ease.InOutSine))
            .Euler("Body/Head",
                At(0f, Vector3.Zero),
                At(0.35f, new Vector3(-8f, 8f, 0f), Ease.OutCubic),
                At(0.55f, new Vector3(10f, -6f, 0f), Ease.OutBack),
                At(1.1f, Vector3.Zero, Ease.InOutSine))
            .Euler("Body/ArmL",
                At(0f, new Vector3(0f, 0f, -6f)),
                At(0.35f, new Vector3(-30f, 0f, -25f), Ease.OutCubic),
                At(0.5f, new Vector3(25f, 0f, -12f), Ease.InQuad),
                At(1.1f, new Vector3(0f, 0f, -6f), Ease.InOutSine))
            .Euler("LegL", At(0f, Vector3.Zero), At(0.35f, new Vector3(-12f, 0f, 0f), Ease.OutCubic), At(0.5f, new Vector3(10f, 0f, 0f)), At(1.1f, Vector3.Zero, Ease.InOutSine))
            .Euler("LegR", At(0f, Vector3.Zero), At(0.35f, new Vector3(10f, 0f, 0f), Ease.OutCubic), At(0.5f, new Vector3(-14f, 0f, 0f)), At(1.1f, Vector3.Zero, Ease.InOutSine))
            .Position("Body",
                At(0f, new Vector3(0f, 0.75f, 0f)),
                At(0.35f, new Vector3(0f, 0.8f, -0.05f), Ease.OutCubic),
                At(0.52f, new Vector3(0f, 0.66f, 0.08f), Ease.InQuad),
                At(1.1f, new Vector3(0f, 0.75f, 0f), Ease.InOutSine))
            .Event(0.36f, "CallCustomEvent", "TrailsEnable")
            .Event(0.5f, "CallCustomEvent", "Hit")
            .Event(0.66f, "CallCustomEvent", "TrailsDisable")
            .Event(1.0f, "CallCustomEvent", "FinishAction");

        // The action starts set, so the chop repeats for as long as the figure stands.
        return new AnimatorController("Figure").Int("ActionType", 1).Float("SpeedZ")
            .Layer("Base", l => l
                .State("Idle", breathe)
                .State("Chop", chop)
                .FromAny("Chop", 0.15f).If("ActionType", Compare.NotEqual, 0)
                .Transition("Chop", "Idle", 0.25f).AtTime(1f).If("ActionType", Compare.Equal, 0));
    }
}
