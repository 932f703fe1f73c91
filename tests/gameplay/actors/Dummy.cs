using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>A plain pawn of another gang to hit and to watch, driven like any non-player pawn.</summary>
public sealed class Dummy : Pawn
{
    public override void Initialize(Level level)
    {
        base.Initialize(level);
        Initialized = true;
    }

    public static Template<Dummy> Template(string name, Action<SceneObject>? extra = null) => new(name, () =>
    {
        var o = new SceneObject(name) { Layer = PawnTest.PawnLayer };
        var body = o.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Friction = 0f;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 1f, 0f);
        var dummy = o.AddComponent<Dummy>();
        o.AddComponent<PawnHealth>();
        o.AddComponent<PawnCombat>();
        o.AddComponent<PawnActions>();
        o.AddComponent<NPCInventory>();
        o.AddComponent<NPCMovement>();
        var hitbox = new SceneObject("Hitbox", o.Transform) { Layer = PawnTest.AttackableLayer };
        hitbox.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var trigger = hitbox.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.6f;
        dummy.attackableColliders = [trigger];
        extra?.Invoke(o);
        dummy.ForceSetup();
        return dummy;
    });
}
