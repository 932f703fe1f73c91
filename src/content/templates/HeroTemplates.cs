using Orbwright.Actors;

namespace Orbwright.Content;

/// <summary>
/// The hero as the game spawns it: an invisible body (capsule, body and every pawn part, the health bar
/// floating over it) and, beside it, the jointed figure the body's skin slot takes from its pool.
/// </summary>
public static class HeroTemplates
{
    public const string BodyKey = "PlayerBody";
    public const string SkinKey = "PlayerSkin";

    const float CapsuleRadius = 0.5f;
    const float CapsuleHeight = 2f;
    const float HitboxRadius = 0.7f;

    /// <summary>The body of the player pawn, with its parts found by <see cref="Pawn.ForceSetup"/>.</summary>
    public static Template<Player> Body() => new(BodyKey, BuildBody);

    /// <summary>The figure that follows the body: its animator, the relay of clip events and six points.</summary>
    public static Template<PawnSkin> Skin() => new(SkinKey, BuildSkin);

    static Player BuildBody()
    {
        var o = new SceneObject("Player") { Layer = PhysicsLayers.Pawn };
        var body = o.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Friction = 0f;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = CapsuleRadius;
        capsule.Height = CapsuleHeight;
        capsule.Center = new Vector3(0f, CapsuleHeight / 2f, 0f);
        var player = o.AddComponent<Player>();
        player.rigidbody = body;
        player.collider = capsule;
        o.AddComponent<PawnHealth>();
        o.AddComponent<PawnCombat>();
        o.AddComponent<PlayerActions>().actionsLayerMask = LayerMask.Of(PhysicsLayers.Interactable);
        o.AddComponent<PlayerInventory>();
        o.AddComponent<PlayerMovement>();

        var billboard = new SceneObject("Billboard", o.Transform);
        var bar = HealthBar.Build();
        bar.Canvas.Transform.Parent!.Parent!.SetParent(billboard.Transform, false);
        var ui = billboard.AddComponent<PawnUI>();
        ui.canvas = bar.Canvas;
        ui.animator = bar.Animator;
        ui.healthBarFill = bar.Fill;
        player.billboard = new Optional<Transform?>(billboard.Transform, true);

        var hitbox = new SceneObject("Hitbox", o.Transform) { Layer = PhysicsLayers.Attackable };
        hitbox.Transform.LocalPosition = HeroModel.Center;
        var trigger = hitbox.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = HitboxRadius;
        player.attackableColliders = [trigger];
        player.ForceSetup();
        return player;
    }

    static PawnSkin BuildSkin()
    {
        var rig = HeroModel.Build("PlayerSkin");
        var o = rig.Root;
        o.Layer = PhysicsLayers.Skin;
        var body = o.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Radius = CapsuleRadius;
        capsule.Height = CapsuleHeight;
        capsule.Center = new Vector3(0f, CapsuleHeight / 2f, 0f);
        var skin = o.AddComponent<PawnSkin>();
        skin.rigidbody = body;
        skin.collider = capsule;
        skin.animator = rig.Animator;
        skin.animatorEventHandler = rig.Events;
        skin.pawnParticles = o.AddComponent<PawnParticles>();
        skin.centerPoint = rig.CenterPoint;
        skin.billboardPoint = rig.BillboardPoint;
        skin.headPoint = rig.HeadPoint;
        skin.leftHandPoint = rig.LeftHandPoint;
        skin.rightHandPoint = rig.RightHandPoint;
        skin.chestPoint = rig.ChestPoint;
        return skin;
    }
}
