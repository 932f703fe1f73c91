/*
 * Supplies raft content for tests in two ways. The Body and Skin templates, joined by Data, serve
 * a spawner that makes and pools rafts, while Bare gives one awake raft without data or level.
 * Both ways build the body through Assemble, so a part added there reaches every raft of the kit.
 * References are assigned before ForceSetup runs, and that order must be kept.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// A raft as a level's content builds one: the body with its movement and ride-button panel and its two
/// interaction spheres, a pooled skin with a floor and the rider's point, and the definition that sees
/// water and every hurting ground of the hero kit's layers.
/// </summary>
public sealed class RaftKit
{
    /// <summary>
    /// Carried by the two contact spheres; the body and the skin have layers of their own.
    /// </summary>
    public const int InteractableLayer = 20;

    public RaftKit()
    {
        // Both templates must exist before Data, which takes its references from them.
        Skin = new Template<MountableSkin>("RaftSkin", BuildSkin);
        Body = new Template<Mountable>("Raft", BuildBody);
        Data = new MountableData
        {
            mountableName = "Raft",
            template = Body.Untyped,
            skinTemplate = Skin.Untyped,
            visibleLayers = LayerMask.Of(HeroKit.WaterLayer, HeroKit.LavaLayer, HeroKit.PoisonLayer, HeroKit.DeathLayer),
            movementDatas = new MovementDatas { ground = HeroKit.Walk(6f), water = HeroKit.Walk(6f) },
        };
    }

    public Template<Mountable> Body { get; }

    public Template<MountableSkin> Skin { get; }

    public MountableData Data { get; }

    /// <summary>A raft woken with all its parts but not yet on a level.</summary>
    public static Mountable Bare(string name = "Raft", Action<SceneObject>? before = null)
    {
        var o = new SceneObject(name);
        // Activation is held back until the parts are assembled, because waking the object earlier
        // would wake a raft that lacks them.
        o.SetActive(false);
        // Runs on the inactive object before it has any raft parts, so a caller can set its layer
        // and position and add colliders ahead of them.
        before?.Invoke(o);
        var raft = Assemble(o);
        o.SetActive(true);
        return raft;
    }

    static Mountable BuildBody() => Assemble(new SceneObject("Raft") { Layer = HeroKit.PawnLayer });

    static Mountable Assemble(SceneObject o)
    {
        var body = o.AddComponent<RigidBody>();
        // Keeps collisions from tipping the body over, so its turning is left to code.
        body.FreezeRotation = true;
        body.Friction = 0f;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.8f;
        capsule.Center = new Vector3(0f, 1f, 0f);
        var raft = o.AddComponent<Mountable>();
        o.AddComponent<MountableMovement>();
        var panel = new SceneObject("Panel", o.Transform).AddComponent<MountableUI>();
        panel.mountButtonText = new SceneObject("Caption", panel.Transform).AddComponent<Label>();
        raft.interactionInactiveCollider = Touch(o, "Near", 1.5f);
        // Wider than the first sphere, 2.5 against 1.5: a pawn 2 units away is inside this one but
        // outside the other, so contact is harder to lose than to start.
        raft.interactionActiveCollider = Touch(o, "Around", 2.5f);
        // Must come last, after the panel and both spheres have been assigned.
        raft.ForceSetup();
        return raft;
    }

    static Collider Touch(SceneObject raft, string name, float radius)
    {
        var touch = new SceneObject(name, raft.Transform) { Layer = InteractableLayer };
        var sphere = touch.AddComponent<SphereCollider>();
        sphere.IsTrigger = true;
        sphere.Radius = radius;
        return sphere;
    }

    static MountableSkin BuildSkin()
    {
        var o = new SceneObject("RaftSkin") { Layer = HeroKit.SkinLayer };
        var body = o.AddComponent<RigidBody>();
        // A kinematic body is not pushed by forces or collisions, so the skin goes where code puts
        // it.
        body.IsKinematic = true;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 0.5f, 0f);
        var skin = o.AddComponent<MountableSkin>();
        skin.rigidbody = body;
        skin.collider = capsule;
        // Shares the grass layer, so ground checks that accept grass accept the deck too.
        var floor = new SceneObject("Floor", o.Transform) { Layer = HeroKit.GrassLayer };
        var deck = floor.AddComponent<BoxCollider>();
        deck.Size = new Vector3(1.6f, 0.2f, 2f);
        skin.floorColliders = [deck];
        skin.centerPoint = Point(o, "Center", new Vector3(0f, 0.5f, 0f));
        skin.billboardPoint = Point(o, "Billboard", new Vector3(0f, 2f, 0f));
        // The deck is 0.2 thick and centred on the skin's origin, so its top is at 0.1 and the
        // rider's point lies 0.1 above it.
        skin.pawnPoint = Point(o, "Rider", new Vector3(0f, 0.2f, 0f));
        return skin;
    }

    static Transform Point(SceneObject skin, string name, Vector3 at)
    {
        var point = new SceneObject(name, skin.Transform).Transform;
        point.LocalPosition = at;
        return point;
    }
}
