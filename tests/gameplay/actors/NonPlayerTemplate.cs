/*
 * Builds non-player pawns of any type for tests, with the same body, capsule and hitbox measures
 * as the hero's. Of returns a template whose delegate assembles the scene object, lets the caller
 * add to it, and then sets the pawn up.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>The template of a non-player pawn as content builds one: body, capsule, every component and a hitbox.</summary>
public static class NonPlayerTemplate
{
    public static Template<T> Of<T>(string name, Action<SceneObject>? extra = null)
        where T : Pawn, new() => new(name, () =>
    {
        var o = new SceneObject(name) { Layer = HeroKit.PawnLayer };
        var body = o.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Friction = 0f;
        var capsule = o.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 1f, 0f);
        var pawn = o.AddComponent<T>();
        o.AddComponent<PawnHealth>();
        o.AddComponent<PawnCombat>();
        // NPC and the types derived from it get NPC actions; any other pawn, such as Dummy, gets
        // the plain ones.
        if (typeof(NPC).IsAssignableFrom(typeof(T)))
        {
            o.AddComponent<NPCActions>();
        }
        else
        {
            o.AddComponent<PawnActions>();
        }

        o.AddComponent<NPCInventory>();
        o.AddComponent<NPCMovement>();
        var hitbox = new SceneObject("Hitbox", o.Transform) { Layer = HeroKit.AttackableLayer };
        hitbox.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var trigger = hitbox.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.6f;
        pawn.attackableColliders = [trigger];
        // The caller's additions come before ForceSetup, so setup meets them along with the
        // standard components.
        extra?.Invoke(o);
        pawn.ForceSetup();
        return pawn;
    });
}
