/*
 * Resolves engine objects to their scene object or transform, compares a value with several
 * candidates, switches groups of objects on or off, copies templates and replaces destroyed
 * references. The EqualsAny and fixed-argument SetActive overloads are chains: each longer one
 * calls the next shorter and then handles its own last argument. The liveness helpers rest on
 * EngineObjects.IsGone, which treats null and destroyed objects alike.
 */
namespace Orbwright.Foundation;

/// <summary>Helpers over engine objects in general: what carries what, copies, and liveness fallbacks.</summary>
public static class ObjectExt
{
    /// <summary>The scene object itself, or the one carrying a component or transform; null for anything else.</summary>
    public static SceneObject? GetSceneObject(object? engineObject) => engineObject switch
    {
        SceneObject sceneObject => sceneObject,
        Component component => component.Object,
        Transform transform => transform.Object,
        _ => null,
    };

    public static Transform? GetTransform(object? engineObject) => engineObject switch
    {
        SceneObject sceneObject => sceneObject.Transform,
        Component component => component.Transform,
        Transform transform => transform,
        _ => null,
    };

    /// <summary>
    /// Equality is the default one for T, so two nulls match. The chain stops at the first match.
    /// </summary>
    public static bool EqualsAny<T>(this T caller, T other1, T other2) =>
        Same(caller, other1) || Same(caller, other2);

    public static bool EqualsAny<T>(this T caller, T other1, T other2, T other3) =>
        caller.EqualsAny(other1, other2) || Same(caller, other3);

    public static bool EqualsAny<T>(this T caller, T other1, T other2, T other3, T other4) =>
        caller.EqualsAny(other1, other2, other3) || Same(caller, other4);

    public static bool EqualsAny<T>(this T caller, T other1, T other2, T other3, T other4, T other5) =>
        caller.EqualsAny(other1, other2, other3, other4) || Same(caller, other5);

    public static bool EqualsAny<T>(this T caller, T other1, T other2, T other3, T other4, T other5, T other6) =>
        caller.EqualsAny(other1, other2, other3, other4, other5) || Same(caller, other6);

    public static bool EqualsAny<T>(this T caller, T other1, T other2, T other3, T other4, T other5, T other6, T other7) =>
        caller.EqualsAny(other1, other2, other3, other4, other5, other6) || Same(caller, other7);

    /// <summary>
    /// The fixed-argument overloads all end here, so objects are set from first to last, the
    /// reverse of the array overload. The order matters when activating one object affects another.
    /// </summary>
    public static void SetActive(bool value, SceneObject a, SceneObject b)
    {
        a.SetActive(value);
        b.SetActive(value);
    }

    public static void SetActive(bool value, SceneObject a, SceneObject b, SceneObject c)
    {
        SetActive(value, a, b);
        c.SetActive(value);
    }

    public static void SetActive(bool value, SceneObject a, SceneObject b, SceneObject c, SceneObject d)
    {
        SetActive(value, a, b, c);
        d.SetActive(value);
    }

    public static void SetActive(bool value, SceneObject a, SceneObject b, SceneObject c, SceneObject d, SceneObject e)
    {
        SetActive(value, a, b, c, d);
        e.SetActive(value);
    }

    public static void SetActive(bool value, SceneObject a, SceneObject b, SceneObject c, SceneObject d, SceneObject e,
        SceneObject f)
    {
        SetActive(value, a, b, c, d, e);
        f.SetActive(value);
    }

    public static void SetActive(bool value, SceneObject a, SceneObject b, SceneObject c, SceneObject d, SceneObject e,
        SceneObject f, SceneObject g)
    {
        SetActive(value, a, b, c, d, e, f);
        g.SetActive(value);
    }

    public static void SetActive(bool value, SceneObject a, SceneObject b, SceneObject c, SceneObject d, SceneObject e,
        SceneObject f, SceneObject g, SceneObject h)
    {
        SetActive(value, a, b, c, d, e, f, g);
        h.SetActive(value);
    }

    /// <summary>Sets the objects from the last to the first.</summary>
    public static void SetActive(bool value, SceneObject[] objects)
    {
        for (var i = objects.Length - 1; i >= 0; i--) objects[i].SetActive(value);
    }

    /// <summary>A copy of the template; with <paramref name="keepName"/> it takes the template's name.</summary>
    public static SceneObject Instantiate(this Template original, bool keepName)
    {
        var copy = original.Instantiate();
        if (keepName) copy.Name = original.Name;
        return copy;
    }

    /// <summary>
    /// The first argument is ignored; the call just forwards to the extension method.
    /// </summary>
    public static SceneObject Instantiate(object _, Template original, bool keepName) => original.Instantiate(keepName);

    /// <summary>A copy under <paramref name="parent"/> at a local pose, placed before it wakes.</summary>
    public static SceneObject InstantiateLocal(this Template original, Vector3 localPosition, Quaternion localRotation,
        Transform parent, bool keepName = false)
    {
        // This Instantiate call takes a world pose, so the local one is converted through the
        // parent. The parent's rotation must stand on the left, as quaternion products depend on
        // order.
        var copy = original.Instantiate(parent.TransformPoint(localPosition), parent.Rotation * localRotation, parent);
        // Writing the local pose again leaves the copy with exactly the values passed in, free of
        // rounding from the conversion to world space.
        copy.Transform.LocalPosition = localPosition;
        copy.Transform.LocalRotation = localRotation;
        if (keepName) copy.Name = original.Name;
        return copy;
    }

    /// <summary>
    /// The ?? operator would keep a destroyed object, since its reference is not null; this
    /// replaces it. The fallback is returned unchecked, so it may itself be null or destroyed.
    /// </summary>
    public static T? OrIfNull<T>(this T? caller, T? other)
        where T : class => EngineObjects.IsGone(caller) ? other : caller;

    /// <summary>A true null in place of a destroyed object.</summary>
    public static T? GetNulled<T>(this T? caller)
        where T : class => EngineObjects.IsGone(caller) ? null : caller;

    /// <summary>
    /// Going through EqualityComparer lets an unconstrained T be compared, null included, and uses
    /// the type's own IEquatable implementation where it has one.
    /// </summary>
    private static bool Same<T>(T caller, T other) => EqualityComparer<T>.Default.Equals(caller, other);
}
