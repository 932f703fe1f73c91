/*
 * Puts a shark together in code from scene objects, animators and model parts, and wires them into
 * one component. Build makes a new rig for each call, with a ring of fin points and a hidden body
 * whose animation event sets off the spray. The fin template, the fin controller and the spray
 * material are made on first use and then shared by later sharks.
 */
using Orbwright.Actors;

namespace Orbwright.Content;

/// <summary>
/// The shark as a level holds it: the rig that follows the swimmer, with its circling fin points and the
/// hidden body that lunges for the bite, and the template of the pooled fins that show over water.
/// </summary>
public static class SharkFigure
{
    public const string FinKey = "SharkFin";

    static Template<SharkFin>? fin;

    /// <summary>
    /// Made on the first read and then kept, so sharks built later hand out the same template;
    /// BuildFin is passed as the factory and not called here.
    /// </summary>
    public static Template<SharkFin> FinTemplate => fin ??= new Template<SharkFin>(FinKey, BuildFin);

    /// <summary>A shark for a level, switched on with its delay; the level must also be told it may bring it.</summary>
    public static Shark Build(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new SceneObject("Shark", parent);
        // Held inactive until the references below are set, and switched on as the last step.
        root.SetActive(false);
        var animator = root.AddComponent<Animator>();
        animator.Controller = SharkAnimation.SharkController;
        var handler = root.AddComponent<AnimatorEventHandler>();
        handler.animator = animator;
        var shark = root.AddComponent<Shark>();
        shark.animator = animator;
        shark.animatorEventHandler = handler;

        var finPivot = new SceneObject(SharkAnimation.FinPivot, root.Transform).Transform;
        shark.sharkFinPivot = finPivot;
        shark.sharkFinPoints = new Transform[SharkAnimation.Fins];
        for (int i = 0; i < SharkAnimation.Fins; i++)
        {
            var point = new SceneObject($"FinPoint{i}", finPivot).Transform;
            // The points stand a full turn divided by the fin count apart, so the ring stays even
            // if the count changes.
            point.LocalPosition = MeshBuilder.Circle(i * MathF.Tau / SharkAnimation.Fins, SharkAnimation.FarRadius);
            shark.sharkFinPoints[i] = point;
        }

        var body = new SceneObject("Body", root.Transform);
        var bodyAnimator = body.AddComponent<Animator>();
        bodyAnimator.Controller = SharkAnimation.BodyController;
        var bodyEvents = body.AddComponent<AnimatorEventHandler>();
        bodyEvents.animator = bodyAnimator;
        var pivot = ModelParts.Part(SharkAnimation.BodyPivot, body.Transform, new Vector3(0f, -5f, 0f), SharkLook.Body());
        ModelParts.Part("Jaw", pivot, new Vector3(0f, -0.22f, 0.85f), SharkLook.Jaw());
        // Only the pivot is hidden. Its parent, with the animator and the spray, stays active, so
        // the spray does not depend on the pivot being shown.
        pivot.Object.SetActive(false);
        var splash = Splash(body.Transform);
        // Bound to this shark's own spray; it plays when the body's animator raises the event of
        // that name.
        bodyEvents.AddCustomEvent(SharkAnimation.Splash, () => splash.Play());
        shark.sharkBodyPivot = pivot;
        shark.sharkBodyAnimator = bodyAnimator;
        shark.sharkBodyAnimatorEventHandler = bodyEvents;
        shark.sharkFinTemplate = FinTemplate;
        root.SetActive(true);
        return shark;
    }

    static readonly Lazy<Material> spray = new(() => new Material(ShaderNames.Particle) { Name = "Shark spray" });

    /// <summary>The burst of spray as the shark breaks the surface under the swimmer.</summary>
    static ParticleSystem Splash(Transform body)
    {
        var burst = new SceneObject("Splash", body).AddComponent<ParticleSystem>();
        burst.PlayOnActivation = false;
        burst.Looping = false;
        burst.Duration = 0.8f;
        burst.Bursts.Add(new Burst(0f, 46));
        // Equal to the burst's count, so a larger burst needs a higher cap too.
        burst.MaxParticles = 46;
        burst.Shape = EmitShape.Cone;
        burst.ShapeRadius = 1.1f;
        burst.ConeAngle = 35f;
        burst.StartSpeed = new FloatRange(3f, 7f);
        burst.StartSize = new FloatRange(0.25f, 0.55f);
        burst.Lifetime = new FloatRange(0.5f, 0.9f);
        burst.StartColor = Palette.White;
        burst.StartColorMax = Palette.ShallowWater;
        burst.Space = ParticleSpace.Local;
        // Pulls the drops back down: one thrown straight up at 7 peaks after 7 / 14 = 0.5 seconds,
        // about 1.75 units up.
        burst.Acceleration = new Vector3(0f, -14f, 0f);
        burst.SizeOverLife = AnimationCurve.Linear(0f, 1f, 1f, 0.2f);
        burst.Material = spray.Value;
        return burst;
    }

    static SharkFin BuildFin()
    {
        var root = new SceneObject(FinKey);
        var animator = root.AddComponent<Animator>();
        animator.Controller = FinController;
        var fin = root.AddComponent<SharkFin>();
        fin.animator = animator;
        fin.offsetY = 0.05f;
        fin.movementSpeed = 9f;
        fin.rotationSpeed = 4f;
        var pivot = ModelParts.Part(GearAnimation.Pivot, root.Transform, Vector3.Zero, SharkLook.Fin());
        // Starts at no size, so a fin is unseen until its pivot is scaled up.
        pivot.LocalScale = Vector3.Zero;
        return fin;
    }

    static AnimatorController? finController;

    /// <summary>
    /// One controller serves the fins; the pivot name given here must be the one BuildFin gives its
    /// part.
    /// </summary>
    static AnimatorController FinController => finController ??= GearAnimation.PopController("Shark fin", GearAnimation.Appear, GearAnimation.Disappear, GearAnimation.Pivot);
}
