/*
 * Works on a transform's parent and child links and on its world pose. Upward walks follow Parent
 * until it is null; downward ones go through ChildCount and GetChild, by queue, recursion or plain
 * loop. The pivot methods place a transform by way of another that moves with it: TurnForPivot
 * sets the rotation, then SetPositionByPivot makes up the offset. No hierarchy data is kept
 * between calls.
 */
namespace Orbwright.Foundation;

/// <summary>Searches, walks and pivot moves over the transform hierarchy.</summary>
public static class TransformExt
{
    private const int IgnoredLayer = 1;

    /// <summary>
    /// Draws from the shared generator, so a call advances the sequence that RandomExt seeds and
    /// restores.
    /// </summary>
    public static Transform GetRandomChild(this Transform transform) => transform.GetChild(Random.Range(0, transform.ChildCount));

    /// <summary>The first component of the type on the way up; the transform itself only when asked.</summary>
    public static T? FindUpOfType<T>(this Transform transform, bool includeSelf = false)
        where T : class
    {
        for (var t = includeSelf ? transform : transform.Parent; t != null; t = t.Parent)
        {
            var found = t.Object.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public static List<T> GetComponentsInChildrenIgnoring<T>(this Transform rootTr, Transform? parentToIgnore)
        where T : class
    {
        var results = new List<T>();
        rootTr.GetComponentsInChildrenIgnoring(parentToIgnore, results);
        return results;
    }

    /// <summary>
    /// The first component of the type of every object under the root, root first and then depth first,
    /// leaving out <paramref name="parentToIgnore"/>'s subtree. Objects on layer 1 add nothing of their own.
    /// </summary>
    public static void GetComponentsInChildrenIgnoring<T>(this Transform rootTr, Transform? parentToIgnore, List<T> results)
        where T : class
    {
        // The caller's list is emptied first, so it can be reused between searches but cannot
        // gather the results of several.
        results.Clear();
        Collect(rootTr, parentToIgnore, results);
    }

    /// <summary>
    /// The queue visits level by level, so the match nearest the root wins, and the starting
    /// transform is itself tested first.
    /// </summary>
    public static Transform? FindDeepBreadthFirst(this Transform parent, string name)
    {
        var queue = new Queue<Transform>();
        queue.Enqueue(parent);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            if (t.Object.Name == name) return t;
            for (var i = 0; i < t.ChildCount; i++) queue.Enqueue(t.GetChild(i));
        }
        return null;
    }

    /// <summary>
    /// Goes down each child's whole branch before its next sibling, so a deep match in the first
    /// branch beats a direct child further along. Unlike the breadth-first search, the starting
    /// transform's own name is not tested.
    /// </summary>
    public static Transform? FindDeepDepthFirst(this Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Object.Name == name) return child;
            var below = child.FindDeepDepthFirst(name);
            if (below != null) return below;
        }
        return null;
    }

    public static void DestroyChildren(this Transform transform, bool immediate = false)
    {
        // Counting down keeps the indexes still to be visited valid when a destroyed child drops
        // out of the list at once.
        for (var i = transform.ChildCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i).Object;
            if (immediate) SceneObject.DestroyImmediate(child);
            else SceneObject.Destroy(child);
        }
    }

    /// <summary>
    /// Applies rotation and position only, so an offset of 2 stays 2 units long whatever the
    /// transform's scale.
    /// </summary>
    public static Vector3 TransformPointUnscaled(this Transform transform, Vector3 position) =>
        transform.Position + Vector3.Transform(position, transform.Rotation);

    /// <summary>
    /// Undoes TransformPointUnscaled in reverse order: the position comes off first, then the
    /// rotation.
    /// </summary>
    public static Vector3 InverseTransformPointUnscaled(this Transform transform, Vector3 position) =>
        Vector3.Transform(position - transform.Position, Quaternion.Inverse(transform.Rotation));

    /// <summary>
    /// The result is relative to the parent, not to the transform itself; a root has no parent, so
    /// the world rotation comes back unchanged.
    /// </summary>
    public static Quaternion InverseTransformRotation(this Transform transform, Quaternion worldRotation) =>
        transform.Parent == null ? worldRotation : Quaternion.Inverse(transform.Parent.Rotation) * worldRotation;

    /// <summary>Whether <paramref name="parent"/> is among the first <paramref name="maxDepth"/> ancestors; negative is unlimited.</summary>
    public static bool IsDeepChildOf(this Transform transform, Transform parent, int maxDepth = -1)
    {
        // Zero counts as 1, the direct parent only. With 2, a grandparent is found on step 2,
        // while a great-grandparent would need step 3 and gives false. A negative depth skips the
        // count altogether.
        var depth = maxDepth == 0 ? 1 : maxDepth;
        var steps = 0;
        for (var t = transform.Parent; t != null; t = t.Parent)
        {
            if (depth > 0 && ++steps > depth) return false;
            if (t == parent) return true;
        }
        return false;
    }

    public static string GetHierarchyPath(this Transform transform)
    {
        var names = new List<string>();
        // Names are gathered from the leaf up, hence the reversal before joining: Hand, Arm, Body
        // becomes "Body/Arm/Hand".
        for (var t = transform; t != null; t = t.Parent) names.Add(t.Object.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    public static IEnumerable<Transform> GetChildrenEnumerator(this Transform transform)
    {
        // Runs lazily and reads the count and index afresh at each step, so taking a child away in
        // mid-loop can skip its next sibling.
        for (var i = 0; i < transform.ChildCount; i++) yield return transform.GetChild(i);
    }

    /// <summary>Moves the transform so that <paramref name="pivot"/>, which moves with it, lands on the position.</summary>
    public static void SetPositionByPivot(this Transform transform, Transform pivot, Vector3 worldPosition) =>
        transform.Position = transform.Position - pivot.Position + worldPosition;

    public static void SetPositionAndRotationByPivot(this Transform transform, Transform pivot, Vector3 worldPosition,
        Quaternion rotation)
    {
        // The turn has to come first: it swings the pivot about the transform's origin, and the
        // move that follows reads the pivot's new position.
        TurnForPivot(transform, pivot, rotation);
        transform.SetPositionByPivot(pivot, worldPosition);
    }

    public static void SetPositionAndRotationByPivot(this Transform transform, Transform pivot, Vector3 worldPosition,
        Vector3 eulerAngles) => transform.SetPositionAndRotationByPivot(pivot, worldPosition, Rotations.Euler(eulerAngles));

    /// <summary>Turns the transform so that the pivot takes the rotation, keeping the pivot where it was.</summary>
    public static void SetRotationByPivot(this Transform transform, Transform pivot, Quaternion rotation)
    {
        // Read before the turn, which carries the pivot away; the move afterwards brings it back
        // to this point.
        var pivotPosition = pivot.Position;
        TurnForPivot(transform, pivot, rotation);
        transform.SetPositionByPivot(pivot, pivotPosition);
    }

    public static void SetRotationByPivot(this Transform transform, Transform pivot, Vector3 eulerAngles) =>
        transform.SetRotationByPivot(pivot, Rotations.Euler(eulerAngles));

    /// <summary>
    /// Finds the world turn that takes the pivot to the rotation and applies it to the transform.
    /// About one axis, with the transform at 10° and the pivot at 30°, a target of 90° means a turn
    /// of 60°: the transform ends at 70°, and the pivot, still 20° ahead, at 90°.
    /// </summary>
    private static void TurnForPivot(Transform transform, Transform pivot, Quaternion rotation) =>
        transform.Rotation = rotation * Quaternion.Inverse(pivot.Rotation) * transform.Rotation;

    private static void Collect<T>(Transform transform, Transform? parentToIgnore, List<T> results)
        where T : class
    {
        // Returning before the child loop is what drops the whole ignored subtree; if the root is
        // the ignored transform, the list stays empty.
        if (transform == parentToIgnore || !transform.Exists()) return;
        // The layer test guards only the object's own component; its children are still visited
        // below.
        if (transform.Object.Layer != IgnoredLayer)
        {
            var found = transform.Object.GetComponent<T>();
            if (found != null) results.Add(found);
        }
        for (var i = 0; i < transform.ChildCount; i++) Collect(transform.GetChild(i), parentToIgnore, results);
    }
}
