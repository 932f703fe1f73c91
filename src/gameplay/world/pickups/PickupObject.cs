using System.Collections;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// The small flying model of an item. It carries no game data: it is placed, thrown on a hand-integrated
/// arc under its planet's pull, then flown along a curve into a target that may move. Each flight ends in
/// the caller's callback, which normally hands the copy back to its pool.
/// </summary>
public class PickupObject : Component
{
    public float defaultDamping = 0.8f;
    public float defaultGravity = 26f;
    public float defaultDuration = 2f;
    public bool billboard;

    Sequence? throwSequence;
    Sequence? flightSequence;

    public Planet? Planet { get; private set; }

    public void Initialize(Planet? planet) => Planet = planet;

    public void Initialize(Planet? planet, Vector3 spawnPosition, Quaternion spawnRotation, Vector3 spawnScale, Transform? parent, float randomPositionRadius)
    {
        Planet = planet;
        if (randomPositionRadius > 0f)
        {
            spawnPosition += Orbwright.Engine.Random.OnUnitSphere * randomPositionRadius;
        }

        Transform.SetPositionAndRotation(spawnPosition, spawnRotation);
        Transform.LocalScale = spawnScale;
        if (parent != null)
        {
            Transform.SetParent(parent, true);
        }
    }

    /// <summary>On an inactive object nothing flies and the callback never comes.</summary>
    public Sequence? Throw(Vector3 force, Vector3 torque, float damping, float gravity, float duration, Action? callback)
    {
        StopSequence(throwSequence);
        throwSequence = null;
        if (!Object.ActiveInHierarchy || !Enabled)
        {
            return null;
        }

        throwSequence = StartSequence(ThrowSequence(force, torque, damping, gravity, duration, callback));
        return throwSequence;
    }

    IEnumerator ThrowSequence(Vector3 velocity, Vector3 angularVelocity, float damping, float gravity, float duration, Action? callback)
    {
        damping = damping == 0f ? defaultDamping : damping;
        gravity = gravity == 0f ? defaultGravity : gravity;
        duration = duration == 0f ? defaultDuration : duration;
        float t = 0f;
        while (true)
        {
            if (t >= duration)
            {
                throwSequence = null;
                callback?.Invoke();
                yield break;
            }

            float dt = Clock.DeltaTime;
            t += dt;
            var position = Transform.Position + (dt * velocity);
            Transform.Position = position;
            Transform.Rotation *= Rotations.Euler(dt * angularVelocity);
            velocity -= dt * damping * velocity;
            angularVelocity -= dt * damping * angularVelocity;
            if (Planet != null)
            {
                velocity -= dt * gravity * Planet.GetNormal(position);
            }

            yield return null;
        }
    }

    public Sequence Animate(Transform target, float duration, AnimationCurve? curve, bool copyRotation, bool copyScale, Action? callback)
    {
        StopSequence(flightSequence);
        flightSequence = StartSequence(Flight(target, null, Vector3.Zero, duration, curve, null, copyRotation, copyScale, callback));
        return flightSequence;
    }

    public Sequence Animate(Transform target, Quaternion targetRotation, Vector3 targetScale, float duration, AnimationCurve? curve, AnimationCurve? scaleCurve, Action? callback)
    {
        StopSequence(flightSequence);
        flightSequence = StartSequence(Flight(target, targetRotation, targetScale, duration, curve, scaleCurve ?? Curves.linear, true, true, callback));
        return flightSequence;
    }

    /// <summary>With a given pose the rotation and scale go to it; without one they follow the target when asked.</summary>
    IEnumerator Flight(Transform target, Quaternion? poseRotation, Vector3 poseScale, float duration, AnimationCurve? curve, AnimationCurve? scaleCurve,
        bool copyRotation, bool copyScale, Action? callback)
    {
        curve ??= Curves.linear;
        var startPosition = Transform.Position;
        var startScale = Transform.LocalScale;
        var startRotation = Transform.Rotation;
        float t = 0f;
        while (true)
        {
            t += Clock.DeltaTime / duration;
            float a = curve.Evaluate(t);
            float c = Math.Clamp(a, 0f, 1f);
            Transform.Position = startPosition + ((target.Position - startPosition) * c);
            var cameraRotation = CameraManager.I?.WorldCameraRotation ?? Quaternion.Identity;
            if (poseRotation is { } rotation)
            {
                Transform.Rotation = Rotations.Lerp(startRotation, billboard ? cameraRotation * rotation : rotation, a);
                Transform.LocalScale = startScale + ((poseScale - startScale) * Math.Clamp(scaleCurve!.Evaluate(t), 0f, 1f));
            }
            else
            {
                if (billboard)
                {
                    Transform.Rotation = cameraRotation;
                }
                else if (copyRotation)
                {
                    Transform.Rotation = Rotations.Lerp(startRotation, target.Rotation, a);
                }

                if (copyScale)
                {
                    Transform.LocalScale = startScale + ((target.LocalScale - startScale) * c);
                }
            }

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
