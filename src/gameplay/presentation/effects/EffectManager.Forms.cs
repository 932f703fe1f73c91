/*
 * Fills in default placement for callers that spawn effects and passes each call down a short
 * chain. Array forms end in the private array overload, which loops; single Effect forms end in
 * the private Effect overload, which unpacks the record; that one and the SceneObject forms call
 * the overload taking placement, parent, timing and events. The defaults are set only here, so the
 * forms must agree on them.
 */
namespace Orbwright.Presentation;

// The shorter spawn forms. Missing placement means the origin, no rotation and the effect holder;
// Euler angles are degrees; an array spawns each effect with the same placement, in order.
public static partial class EffectManager
{
    /// <summary>
    /// The array forms return nothing: the result of each single spawn is dropped.
    /// </summary>
    public static void Spawn(Effect[] effects, bool trashOnEnd) =>
        Spawn(effects, Vector3.Zero, Quaternion.Identity, effectHolder, trashOnEnd);

    public static void Spawn(Effect[] effects, Vector3 position, bool trashOnEnd) =>
        Spawn(effects, position, Quaternion.Identity, effectHolder, trashOnEnd);

    /// <summary>
    /// The parent is passed on as given; a null one is not replaced by effectHolder.
    /// </summary>
    public static void Spawn(Effect[] effects, Transform? parent, bool trashOnEnd) =>
        Spawn(effects, Vector3.Zero, Quaternion.Identity, parent, trashOnEnd);

    public static void Spawn(Effect[] effects, Vector3 position, Quaternion rotation, bool trashOnEnd) =>
        Spawn(effects, position, rotation, effectHolder, trashOnEnd);

    /// <summary>
    /// The angles are converted once, before the loop, so the whole array shares one quaternion.
    /// </summary>
    public static void Spawn(Effect[] effects, Vector3 position, Vector3 rotation, bool trashOnEnd) =>
        Spawn(effects, position, Rotations.Euler(rotation), effectHolder, trashOnEnd);

    public static void Spawn(Effect[] effects, Vector3 position, Vector3 rotation, Transform? parent, bool trashOnEnd) =>
        Spawn(effects, position, Rotations.Euler(rotation), parent, trashOnEnd);

    /// <summary>
    /// The result is that of the underlying SceneObject spawn, handed back unchanged.
    /// </summary>
    public static bool Spawn(Effect effect, bool trashOnEnd) =>
        Spawn(effect, Vector3.Zero, Quaternion.Identity, effectHolder, trashOnEnd);

    public static bool Spawn(Effect effect, Vector3 position, bool trashOnEnd) =>
        Spawn(effect, position, Quaternion.Identity, effectHolder, trashOnEnd);

    public static bool Spawn(Effect effect, Transform? parent, bool trashOnEnd) =>
        Spawn(effect, Vector3.Zero, Quaternion.Identity, parent, trashOnEnd);

    public static bool Spawn(Effect effect, Vector3 position, Quaternion rotation, bool trashOnEnd) =>
        Spawn(effect, position, rotation, effectHolder, trashOnEnd);

    public static bool Spawn(Effect effect, Vector3 position, Vector3 rotation, bool trashOnEnd) =>
        Spawn(effect, position, Rotations.Euler(rotation), effectHolder, trashOnEnd);

    public static bool Spawn(Effect effect, Vector3 position, Vector3 rotation, Transform? parent, bool trashOnEnd) =>
        Spawn(effect, position, Rotations.Euler(rotation), parent, trashOnEnd);

    /// <summary>
    /// For callers without an Effect record: delay, duration and both events come as arguments, and
    /// either event may be null.
    /// </summary>
    public static bool Spawn(SceneObject? effect, float delay, float duration, EventList? onStart, EventList? onEnd, bool trashOnEnd) =>
        Spawn(effect, Vector3.Zero, Quaternion.Identity, effectHolder, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(SceneObject? effect, Vector3 position, float delay, float duration, EventList? onStart, EventList? onEnd,
        bool trashOnEnd) =>
        Spawn(effect, position, Quaternion.Identity, effectHolder, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(SceneObject? effect, Transform? parent, float delay, float duration, EventList? onStart, EventList? onEnd,
        bool trashOnEnd) =>
        Spawn(effect, Vector3.Zero, Quaternion.Identity, parent, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(SceneObject? effect, Vector3 position, Quaternion rotation, float delay, float duration, EventList? onStart,
        EventList? onEnd, bool trashOnEnd) =>
        Spawn(effect, position, rotation, effectHolder, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(SceneObject? effect, Vector3 position, Vector3 rotation, float delay, float duration, EventList? onStart,
        EventList? onEnd, bool trashOnEnd) =>
        Spawn(effect, position, Rotations.Euler(rotation), effectHolder, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(SceneObject? effect, Vector3 position, Vector3 rotation, Transform? parent, float delay, float duration,
        EventList? onStart, EventList? onEnd, bool trashOnEnd) =>
        Spawn(effect, position, Rotations.Euler(rotation), parent, delay, duration, onStart, onEnd, trashOnEnd);

    /// <summary>
    /// An empty array does nothing, while a null array or a null element throws. A spawn that
    /// returns false does not stop the ones after it, and each effect keeps its own delay and
    /// duration.
    /// </summary>
    static void Spawn(Effect[] effects, Vector3 position, Quaternion rotation, Transform? parent, bool trashOnEnd)
    {
        foreach (var effect in effects)
        {
            Spawn(effect, position, rotation, parent, trashOnEnd);
        }
    }

    /// <summary>
    /// A record without events passes null for both of them. A null scene object and a duration of
    /// 0 also go through untouched, so the SceneObject overload has to deal with them.
    /// </summary>
    static bool Spawn(Effect effect, Vector3 position, Quaternion rotation, Transform? parent, bool trashOnEnd) =>
        Spawn(effect.effect, position, rotation, parent, effect.delay, effect.duration, effect.events?.onStart, effect.events?.onEnd,
            trashOnEnd);
}
