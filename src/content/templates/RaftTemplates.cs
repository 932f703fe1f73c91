using Orbwright.Actors;
using Orbwright.Game;

namespace Orbwright.Content;

/// <summary>
/// The raft as spawners make it: an invisible body (capsule, body, movement and the Mount panel, with
/// two touch spheres round it) and the pooled raft model that follows it, on whose floor the hero
/// stands. Its definition sees water and every ground that can hurt a rider or end a ride.
/// </summary>
public static class RaftTemplates
{
    public const string BodyKey = "RaftBody";
    public const string SkinKey = "RaftSkin";
    public const string Name = "Raft";

    const float CapsuleRadius = 0.6f;
    const float CapsuleHeight = 2f;

    /// <summary>The body rides this far over the water, so it never scrapes the seams between sea tiles.</summary>
    const float Clearance = 0.25f;
    const float NearRadius = 1.8f;
    const float AroundRadius = 2.6f;
    const float TouchHeight = 0.4f;

    static readonly Lazy<MountableData> data = new(MakeData);

    /// <summary>The one raft kind; its templates are shared by every spawner and raft works.</summary>
    public static MountableData Data => data.Value;

    /// <summary>Paddling pace on water; a raft outpaces a swimmer.</summary>
    public static MovementData Paddling()
    {
        var framing = PlayerDefinition.Framing(RaftModel.DeckHeight);
        return new MovementData
        {
            acceleration = 240f,
            maxVelocity = 5.5f,
            damping = 4f,
            alignmentSpeed = 12f,
            groundCheckLength = 0.8f,
            groundCheckRadius = 0.1f,
            followSpeed = 14f,
            turnSpeed = 5f,
            bodyColliderHeight = CapsuleHeight,
            bodyColliderCenter = new Vector3(0f, (CapsuleHeight / 2f) + Clearance, 0f),
            cameraOrientationUp = framing.cameraOrientationUp,
            cameraOrientationDown = framing.cameraOrientationDown,
            cameraOffsetSpeed = framing.cameraOffsetSpeed,
            fogDistanceMultiplier = 1.1f,
        };
    }

    static MountableData MakeData()
    {
        var raft = new MountableData
        {
            mountableName = Name,
            type = MountableType.Raft,
            visibleLayers = LayerMask.Of(PhysicsLayers.Water, PhysicsLayers.Death, PhysicsLayers.Lava, PhysicsLayers.Poison, PhysicsLayers.Vehicle),
            movementDatas = new MovementDatas { ground = Paddling(), water = Paddling() },
        };
        raft.template = new Template<Mountable>(BodyKey, BuildBody).Untyped;
        raft.skinTemplate = new Template<MountableSkin>(SkinKey, BuildSkin).Untyped;
        return raft;
    }

    static Mountable BuildBody()
    {
        var o = new SceneObject("Raft") { Layer = PhysicsLayers.RaftBody };
        var body = o.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Friction = 0f;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = CapsuleRadius;
        capsule.Height = CapsuleHeight;
        capsule.Center = new Vector3(0f, (CapsuleHeight / 2f) + Clearance, 0f);
        var raft = o.AddComponent<Mountable>();
        raft.rigidbody = body;
        raft.collider = capsule;
        o.AddComponent<MountableMovement>();
        var panel = MountPanel.Build(o.Transform);
        raft.billboard = new Optional<Transform?>(panel.Transform, true);
        raft.interactionInactiveCollider = ConstructionSite.Touch(o.Transform, "Near", NearRadius, TouchHeight);
        raft.interactionActiveCollider = ConstructionSite.Touch(o.Transform, "Around", AroundRadius, TouchHeight);
        raft.interactionActiveCollider.Enabled = false;
        raft.ForceSetup();
        return raft;
    }

    static MountableSkin BuildSkin()
    {
        var model = RaftModel.Build();
        var o = model.Root;
        o.Layer = PhysicsLayers.Skin;
        var body = o.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        capsule.Height = 0.8f;
        capsule.Center = new Vector3(0f, 0.4f, 0f);
        var skin = o.AddComponent<MountableSkin>();
        skin.rigidbody = body;
        skin.collider = capsule;
        skin.animator = model.Animator;
        var floor = new SceneObject("Floor", o.Transform) { Layer = PhysicsLayers.MountableFloor };
        floor.Transform.LocalPosition = new Vector3(0f, RaftModel.DeckHeight - 0.1f, 0f);
        var deck = floor.AddComponent<BoxCollider>();
        deck.Size = new Vector3(RaftModel.Width, 0.2f, RaftModel.Length);
        skin.floorColliders = [deck];
        skin.pawnPoint = model.Rider;
        skin.billboardPoint = model.Billboard;
        skin.centerPoint = model.Center;
        return skin;
    }
}
