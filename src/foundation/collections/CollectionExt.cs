/*
 * Extends lists, arrays and sequences with short operations, most of them thin wrappers over an
 * index or a single loop. Members that report a bool return true when they changed the list, apart
 * from the emptiness tests. Reads come in two kinds: First, Last and the pops throw on an empty
 * collection, while the variants with a default or fallback value return that instead. Null
 * filtering relies on EngineObjects.IsGone, so destroyed engine objects count as missing too.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orbwright.Foundation;

/// <summary>
/// Small operations on lists, arrays and sequences that the game repeats everywhere: emptiness tests,
/// add-once registration, safe indexing, popping and removal.
/// </summary>
public static partial class CollectionExt
{
    /// <summary>
    /// The attribute tells the compiler that the list is not null once this returns false, so
    /// callers need no second null check.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list is null || list.Count == 0;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null || array.Length == 0;

    public static bool AddIfNotContains<T>(this List<T> list, T item)
    {
        if (list.Contains(item)) return false;
        list.Add(item);
        return true;
    }

    /// <summary>
    /// The predicate is run on the items already in the list, not on the new one, and a single
    /// match blocks the add. AddIf differs: its condition tests the new item itself.
    /// </summary>
    public static bool AddIfNotContains<T>(this List<T> list, T item, Func<T, bool> predicate)
    {
        foreach (var existing in list)
        {
            if (predicate(existing)) return false;
        }
        list.Add(item);
        return true;
    }

    public static bool AddIf<T>(this List<T> list, T item, Func<T, bool> condition)
    {
        if (!condition(item)) return false;
        list.Add(item);
        return true;
    }

    public static T AddReturn<T>(this List<T> list, T item)
    {
        list.Add(item);
        return item;
    }

    public static T First<T>(this List<T> list) => list[0];

    public static T First<T>(this T[] array) => array[0];

    public static T Last<T>(this List<T> list) => list[^1];

    public static T Last<T>(this T[] array) => array[^1];

    public static T? ElementAtOrDefault<T>(this T[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        return index >= 0 && index < array.Length ? array[index] : default;
    }

    public static T? ElementAtOrDefault<T>(this List<T> list, int index)
    {
        ArgumentNullException.ThrowIfNull(list);
        return index >= 0 && index < list.Count ? list[index] : default;
    }

    public static T ElementAtOrValue<T>(this T[] array, int index, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(array);
        return index >= 0 && index < array.Length ? array[index] : defaultValue;
    }

    /// <summary>
    /// The empty case is answered first because Circular would otherwise take a remainder by zero.
    /// Index 7 in a list of 3 reads item 1; a negative index throws unless the list is empty.
    /// </summary>
    public static T? ElementAtOrDefaultCircular<T>(this List<T> list, int index) =>
        list.Count == 0 ? default : list[Circular(index, list.Count)];

    public static T? ElementAtOrDefaultCircular<T>(this T[] array, int index) =>
        array.Length == 0 ? default : array[Circular(index, array.Length)];

    public static T FirstOrValue<T>(this IEnumerable<T> source, Func<T, bool> predicate, T defaultValue)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(predicate);
        foreach (var item in source)
        {
            if (predicate(item)) return item;
        }
        return defaultValue;
    }

    /// <summary>
    /// Removing at the front shifts every remaining item down by one, so the cost grows with the
    /// list; PopLast shifts nothing.
    /// </summary>
    public static T PopFirst<T>(this List<T> list)
    {
        var item = list[0];
        list.RemoveAt(0);
        return item;
    }

    public static T PopLast<T>(this List<T> list)
    {
        var item = list[^1];
        list.RemoveAt(list.Count - 1);
        return item;
    }

    public static bool RemoveFirst<T>(this List<T> list)
    {
        if (list.Count == 0) return false;
        list.RemoveAt(0);
        return true;
    }

    /// <summary>
    /// Only the first match goes, and the loop ends right after RemoveAt, so the shifted indices
    /// are never used.
    /// </summary>
    public static bool RemoveFirst<T>(this List<T> list, Func<T, bool> predicate)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (!predicate(list[i])) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    public static bool RemoveLast<T>(this List<T> list)
    {
        if (list.Count == 0) return false;
        list.RemoveAt(list.Count - 1);
        return true;
    }

    public static bool RemoveLast<T>(this List<T> list, Func<T, bool> predicate)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!predicate(list[i])) continue;
            list.RemoveAt(i);
            return true;
        }
        return false;
    }

    /// <summary>Drops missing entries and destroyed engine objects; true when any went.</summary>
    public static bool RemoveNulls<T>(this List<T> list)
    {
        var removed = false;
        // Going backwards means RemoveAt shifts only items that were already checked. A forward
        // loop would skip the item that slides into the freed slot.
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!EngineObjects.IsGone(list[i])) continue;
            list.RemoveAt(i);
            removed = true;
        }
        return removed;
    }

    /// <summary>
    /// The input array is left unchanged and the survivors keep their order.
    /// </summary>
    public static T[] WithoutNulls<T>(this T[] array)
    {
        var kept = new List<T>(array.Length);
        foreach (var item in array)
        {
            if (!EngineObjects.IsGone(item)) kept.Add(item);
        }
        return [.. kept];
    }

    /// <summary>
    /// This enumerates the collection, so an action that adds to or removes from a List being
    /// walked makes the next step throw.
    /// </summary>
    public static void ForEach<T>(this IEnumerable<T> collection, Action<T> action)
    {
        foreach (var item in collection) action(item);
    }

    public static void ForEach<T>(this T[] array, Action<T> action)
    {
        for (var i = 0; i < array.Length; i++) action(array[i]);
    }

    /// <summary>
    /// Count is read again on each step, so items the action appends are visited as well, and
    /// removing the current item makes the loop skip the one after it.
    /// </summary>
    public static void ForEach<T>(this List<T> list, Action<T, int> action)
    {
        for (var i = 0; i < list.Count; i++) action(list[i], i);
    }

    public static void ForEach<T>(this T[] array, Action<T, int> action)
    {
        for (var i = 0; i < array.Length; i++) action(array[i], i);
    }

    public static void ForEachReversed<T>(this T[] array, Action<T> action)
    {
        for (var i = array.Length - 1; i >= 0; i--) action(array[i]);
    }

    /// <summary>
    /// The action may remove the item at the index it receives, since only items already visited
    /// shift.
    /// </summary>
    public static void ForEachReversed<T>(this List<T> list, Action<T, int> action)
    {
        for (var i = list.Count - 1; i >= 0; i--) action(list[i], i);
    }

    public static void ForEachReversed<T>(this T[] array, Action<T, int> action)
    {
        for (var i = array.Length - 1; i >= 0; i--) action(array[i], i);
    }

    public static void Swap<T>(this List<T> list, int indexA, int indexB) => SwapItems(list, indexA, indexB);

    public static void Swap<T>(this T[] array, int indexA, int indexB) => SwapItems(array, indexA, indexB);

    /// <summary>
    /// Lists and arrays both implement IList, so one body serves both Swap overloads. Both indices
    /// are checked before anything is written, so a bad index leaves the items untouched.
    /// </summary>
    private static void SwapItems<T>(IList<T> items, int indexA, int indexB)
    {
        if (indexA < 0 || indexA >= items.Count) throw new ArgumentOutOfRangeException(nameof(indexA));
        if (indexB < 0 || indexB >= items.Count) throw new ArgumentOutOfRangeException(nameof(indexB));
        if (indexA == indexB) return;
        (items[indexA], items[indexB]) = (items[indexB], items[indexA]);
    }

    /// <summary>
    /// Wraps an index past the end back to the start; count must not be zero.
    /// </summary>
    private static int Circular(int index, int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return index % count;
    }
}
