/*
 * Assembles sea creatures object by object, wiring by hand the references that their components
 * read. Shark and Kraken each create an inactive root, attach components and children, fill the
 * fields and switch the root on last; Kraken calls Leg once for each leg. The controllers are
 * shared static definitions, while each call makes new objects, so tests can change a creature
 * freely. Placing a creature in a level and giving it a player is left to the caller.
 */
using Orbwright.Actors;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// A shark and a kraken built as a level's content would build them, with controllers that declare what
/// the code sets, so that animator parameters can be read back. No clip raises events: tests call them.
/// </summary>
public static class SeaRigs
{
    /// <summary>
    /// One idle state is enough, since the tests read the parameters back and not the state.
    /// </summary>
    static readonly AnimatorController FinController = new AnimatorController("Fin").Trigger("Appear").Trigger("Disappear").Bool("Visible")
        .Layer("Base", l => l.State("Idle", new AnimationClip("Idle", 1f)));

    static readonly AnimatorController SharkController = new AnimatorController("Shark").Bool("Approach")
        .Layer("Base", l => l.State("Idle", new AnimationClip("Idle", 1f)));

    /// <summary>
    /// Attack is a real state here because the shark tests ask for the current state's name to see
    /// whether a bite began.
    /// </summary>
    static readonly AnimatorController BodyController = new AnimatorController("Body").Trigger("Attack")
        .Layer("Base", l => l.State("Idle", new AnimationClip("Idle", 1f)).State("Attack", new AnimationClip("Attack", 1f))
            .FromAny("Attack", 0f).If("Attack"));

    /// <summary>
    /// Hit may restart, so a blow during Hit plays it from the beginning. Neither Hit nor Death has
    /// a way back to Idle, so a test can still read the state well after the blow.
    /// </summary>
    static readonly AnimatorController HeadController = new AnimatorController("Head").Bool("Active").Trigger("Attack").Trigger("Hit").Trigger("Death")
        .Layer("Base", l => l.State("Idle", new AnimationClip("Idle", 1f)).State("Hit", new AnimationClip("Hit", 1f)).State("Death", new AnimationClip("Death", 1f))
            .FromAny("Hit", 0f, canRestart: true).If("Hit").FromAny("Death", 0f).If("Death"));

    /// <summary>
    /// ActionType is declared so that a test can read the 1 which a slam sets.
    /// </summary>
    static readonly AnimatorController LegController = new AnimatorController("Leg").Bool("Active").Int("ActionType").Trigger("Attack").Trigger("Death")
        .Layer("Base", l => l.State("Idle", new AnimationClip("Idle", 1f)));

    static readonly AnimatorController BarController = new AnimatorController("Bar").Trigger("Show").Trigger("Hide").Bool("Visible")
        .Layer("Base", l => l.State("Idle", new AnimationClip("Idle", 1f)));

    /// <summary>
    /// Runs its function to build a fin with the animator and controller already in place, as the
    /// shark sets parameters on its fins.
    /// </summary>
    public static readonly Template<SharkFin> FinTemplate = new("TestSharkFin", () =>
    {
        var o = new SceneObject("Fin");
        var fin = o.AddComponent<SharkFin>();
        fin.animator = o.AddComponent<Animator>();
        fin.animator.Controller = FinController;
        return fin;
    });

    /// <summary>A shark with its fin points one, two and three units ahead of it.</summary>
    public static Shark Shark(int fins = 3)
    {
        var o = new SceneObject("Shark");
        // Kept inactive until its fields are filled, so that it is not running while half wired.
        o.SetActive(false);
        var animator = o.AddComponent<Animator>();
        animator.Controller = SharkController;
        var shark = o.AddComponent<Shark>();
        shark.animator = animator;
        var body = new SceneObject("Body", o.Transform);
        shark.sharkBodyAnimator = body.AddComponent<Animator>();
        shark.sharkBodyAnimator.Controller = BodyController;
        shark.sharkBodyAnimatorEventHandler = body.AddComponent<AnimatorEventHandler>();
        shark.sharkFinPivot = new SceneObject("FinPivot", o.Transform).Transform;
        shark.sharkFinPoints = new Transform[fins];
        for (var i = 0; i < fins; i++)
        {
            var point = new SceneObject($"FinPoint{i}", shark.sharkFinPivot).Transform;
            // Counted from 1, so that no point lies on the pivot: three fins get points at 1, 2
            // and 3 along its forward axis.
            point.LocalPosition = new Vector3(0f, 0f, i + 1f);
            shark.sharkFinPoints[i] = point;
        }

        shark.sharkFinTemplate = FinTemplate;
        o.SetActive(true);
        return shark;
    }

    /// <summary>
    /// A kraken whose head stands at <paramref name="at"/> with <paramref name="legs"/> legs round it, each
    /// leg's tile detector over the ground <paramref name="reach"/> units out, and the given tiles as its targets.
    /// </summary>
    public static Kraken Kraken(Planet planet, Vector3 at, int legs, GroundTile[] targets, GroundTile[] poison, float reach = 4f)
    {
        var up = planet.GetNormal(at);
        var o = new SceneObject("Kraken");
        o.SetActive(false);
        // Stands the kraken upright on the sphere, facing along X flattened to the ground. The
        // position must not lie on the X axis, where the flattened direction would have no length.
        o.Transform.SetPositionAndRotation(at, Rotations.LookRotation(Vectors.ProjectOnPlane(Vector3.UnitX, up), up));
        var kraken = o.AddComponent<Kraken>();
        // The gang decides whom the legs spare; tests give a pawn the same one to check this.
        kraken.krakenData = new KrakenData { gang = Gang.Kraken };
        var head = new SceneObject("Head", o.Transform);
        kraken.krakenHead = head.Transform;
        kraken.headAnimator = head.AddComponent<Animator>();
        kraken.headAnimator.Controller = HeadController;
        kraken.headAnimatorEventHandler = head.AddComponent<AnimatorEventHandler>();
        kraken.headCollider = head.AddComponent<SphereCollider>();
        kraken.krakenLegPivot = new SceneObject("LegPivot", o.Transform).Transform;
        kraken.krakenLegs = new KrakenLeg[legs];
        for (var i = 0; i < legs; i++)
        {
            // Spreads the legs evenly over the circle: four stand at 0, 90, 180 and 270 degrees.
            kraken.krakenLegs[i] = Leg(kraken.krakenLegPivot, i * 360f / legs, reach);
        }

        kraken.targetTiles = new Kraken.TargetTile[targets.Length];
        for (var i = 0; i < targets.Length; i++)
        {
            // A child of the target tile, so it sits on the tile that it marks and does not turn
            // with the legs.
            var mark = new SceneObject("Mark", targets[i].Transform);
            mark.AddComponent<ParticleSystem>();
            kraken.targetTiles[i] = new Kraken.TargetTile { groundTile = targets[i], telegraphingEffect = new Effect { effect = mark } };
        }

        kraken.poisonTiles = poison;
        kraken.poisonWaterColorSafe = Color.White;
        kraken.poisonWaterColorDangerous = new Color(0.5f, 0.2f, 0.8f, 1f);
        // Comes after the legs, targets and poison tiles are set, so the kraken goes active fully
        // wired.
        o.SetActive(true);
        return kraken;
    }

    /// <summary>
    /// Makes one leg under the pivot, so that turning the pivot carries its detector, strike and
    /// hitbox along.
    /// </summary>
    static KrakenLeg Leg(Transform pivot, float angle, float reach)
    {
        var o = new SceneObject("Leg", pivot);
        // Turns the leg about the pivot's up axis, after which its local forward points outwards;
        // the offsets below rely on that.
        o.Transform.LocalRotation = Rotations.Euler(0f, angle, 0f);
        var leg = o.AddComponent<KrakenLeg>();
        leg.animator = o.AddComponent<Animator>();
        leg.animator.Controller = LegController;
        leg.animatorEventHandler = o.AddComponent<AnimatorEventHandler>();
        leg.krakenLegFull = new SceneObject("Whole", o.Transform);
        leg.krakenLegCut = new SceneObject("Cut", o.Transform);
        // The whole leg shows and the cut one is hidden, the state a leg must also regain when it
        // grows back.
        leg.krakenLegCut.SetActive(false);
        leg.tileDetector = new SceneObject("TileDetector", o.Transform).Transform;
        // With the default reach of 4 the detector is four units out from the pivot, and the tile
        // nearest to it is the one the leg marks.
        leg.tileDetector.LocalPosition = new Vector3(0f, 0f, reach);
        leg.baseCollider = o.AddComponent<SphereCollider>();

        var tip = new SceneObject("Tip", leg.krakenLegFull.Transform);
        // An offset and a tilt that are not zero, so a tip put back in the wrong pose would show
        // in a comparison of local poses.
        tip.Transform.LocalPosition = new Vector3(0f, 1f, reach - 1f);
        tip.Transform.LocalRotation = Rotations.Euler(30f, 0f, 0f);
        var gib = tip.AddComponent<Gib>();
        gib.rigidbody = tip.AddComponent<RigidBody>();
        // Held still and hidden while the leg is whole; a cut shows the tip and lets physics move
        // it.
        gib.rigidbody.IsKinematic = true;
        tip.SetActive(false);
        leg.legTipGib = gib;

        var strike = new SceneObject("Strike", o.Transform);
        var trigger = strike.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        // The strike is how the leg hits others: tests invoke its redirector's event with a
        // collider in place of a physical touch.
        leg.interactionDetectors = [new InteractionDetector { redirector = strike.AddComponent<RedirectOnTriggerEnter>(), colliders = [trigger] }];
        // The hitbox is how the leg is hit, so it is separate from the strike and on the
        // attackable layer.
        var hitbox = new SceneObject("Hitbox", o.Transform) { Layer = HeroKit.AttackableLayer };
        var hittable = hitbox.AddComponent<SphereCollider>();
        hittable.IsTrigger = true;
        leg.attackableColliders = [hittable];

        var panel = new SceneObject("Billboard", o.Transform);
        leg.billboard = panel.Transform;
        // The bar is a child of the billboard, so whatever turns the billboard turns the bar with
        // it.
        var bar = new SceneObject("Bar", panel.Transform);
        leg.ui = bar.AddComponent<KrakenLegUI>();
        leg.ui.animator = bar.AddComponent<Animator>();
        leg.ui.animator.Controller = BarController;
        leg.ui.healthBarFill = new SceneObject("Fill", bar.Transform).AddComponent<Image>();
        return leg;
    }
}
