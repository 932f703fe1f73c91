/*
 * Moves an item's model frame by frame with two sequences, one for the toss and one for the flight
 * into a target. An owner places the object with Initialize, calls Throw, and starts Animate from
 * the callback at the end of the toss. Both write the position, and neither stops the other, so
 * they have to follow one another. Calling either one again stops its own earlier run, whose
 * callback then does not come.
 */
using System.Collections;

namespace Orbwright.World;

/// <summary>The small flying model of an item: it is placed, flung under the planet's pull, then flown into a target.</summary>
public class PickupObject : Component
{
    public float defaultDamping = 0.8f;
    public float defaultGravity = 26f;
    public float defaultDuration = 2f;
    public Planet? planet;

    Sequence? throwSequence;
    Sequence? flightSequence;

    public void Initialize(Planet planet, Vector3 spawnPosition, Quaternion spawnRotation, Vector3 spawnScale, Transform? parent, float randomPositionRadius)
    {
        this.planet = planet;
        if (randomPositionRadius > 0f)
        {
            spawnPosition += Orbwright.Engine.Random.OnUnitSphere * randomPositionRadius;
        }

        Transform.Position = spawnPosition;
        Transform.Rotation = spawnRotation;
        Transform.LocalScale = spawnScale;
        if (parent != null)
        {
            // With no parent given, the object stays under the one it already has.
            Transform.SetParent(parent, true);
        }
    }

    public Sequence? Throw(Vector3 force, Vector3 torque, float damping, float gravity, float duration, Action? callback)
    {
        StopSequence(throwSequence);
        throwSequence = null;
        // An inactive object is not thrown: the caller gets null and the callback is not called.
        if (!Object.ActiveInHierarchy)
        {
            return null;
        }

        throwSequence = StartSequence(Flight(force, torque, damping, gravity, duration, callback));
        return throwSequence;
    }

    public Sequence Animate(Transform target, float duration, AnimationCurve? curve, bool copyRotation, bool copyScale, Action? callback)
    {
        StopSequence(flightSequence);
        flightSequence = StartSequence(Towards(target, duration, curve ?? Curves.linear, copyRotation, copyScale, callback));
        return flightSequence;
    }

    IEnumerator Flight(Vector3 velocity, Vector3 angular, float damping, float gravity, float duration, Action? callback)
    {
        // Zero asks for the object's own default, so passing it does not switch damping or gravity
        // off.
        damping = damping == 0f ? defaultDamping : damping;
        gravity = gravity == 0f ? defaultGravity : gravity;
        duration = duration == 0f ? defaultDuration : duration;
        float t = 0f;
        while (t < duration)
        {
            float dt = Clock.DeltaTime;
            t += dt;
            Transform.Position += dt * velocity;
            Transform.Rotation *= Rotations.Euler(dt * angular);
            // For a toss straight up at 12 with damping 0.8, gravity 26 and a step of 0.02
            // seconds, damping takes 0.192 and the planet's pull 0.52, leaving 11.288. Without a
            // planet only the damping acts.
            velocity -= dt * damping * velocity;
            angular -= dt * damping * angular;
            if (planet != null)
            {
                velocity -= dt * gravity * planet.GetNormal(Transform.Position);
            }

            yield return null;
        }

        // Cleared before the callback, which may throw this object again; clearing afterwards
        // would lose the handle of the new throw.
        throwSequence = null;
        callback?.Invoke();
    }

    IEnumerator Towards(Transform target, float duration, AnimationCurve curve, bool copyRotation, bool copyScale, Action? callback)
    {
        var startPosition = Transform.Position;
        var startScale = Transform.LocalScale;
        var startRotation = Transform.Rotation;
        float t = 0f;
        while (true)
        {
            // Progress runs from 0 to 1 and may overshoot: with a duration of 0.25 and frames of
            // 0.1 seconds it goes 0.4, 0.8, 1.2. A duration of zero or less arrives in one step.
            t += duration > 0f ? Clock.DeltaTime / duration : 1f;
            float a = curve.Evaluate(t);
            float c = Maths.Clamp01(a);
            // The start is fixed but the target is read each frame, so the object follows a pawn
            // that keeps moving.
            Transform.Position = startPosition + ((target.Position - startPosition) * c);
            if (copyRotation)
            {
                Transform.Rotation = Rotations.Lerp(startRotation, target.Rotation, a);
            }

            if (copyScale)
            {
                Transform.LocalScale = startScale + ((target.LocalScale - startScale) * c);
            }

            // Waiting before the end check lets the final placement stand for a frame before the
            // callback, which may send the object back to its pool.
            yield return null;
            if (t >= 1f)
            {
                flightSequence = null;
                callback?.Invoke();
                yield break;
            }
        }
    }
}
