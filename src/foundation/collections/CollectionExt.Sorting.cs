/*
 * Sorts lists and arrays in place by a derived key, and picks the item or value at either extreme.
 * The sorts wrap the key selector, an optional comparer and a descending flag in a SortByComparer
 * and pass it to List.Sort or Array.Sort, neither of which keeps the order of items that compare
 * as equal. The pickers named "By" go through ExtremeBy and return an item; the others go through
 * Extreme and return the selected value. Both helpers take a sign, -1 for the smallest and 1 for
 * the largest.
 */
namespace Orbwright.Foundation;

// Sorting by a key and picking extremes.
public static partial class CollectionExt
{
    public static void SortBy<T, TKey>(this List<T> list, Func<T, TKey> keySelector) =>
        list.Sort(new SortByComparer<T, TKey>(keySelector));

    public static void SortBy<T, TKey>(this List<T> list, Func<T, TKey> keySelector, IComparer<TKey> comparer) =>
        list.Sort(new SortByComparer<T, TKey>(keySelector, comparer));

    public static void SortBy<T, TKey>(this T[] array, Func<T, TKey> keySelector) =>
        Array.Sort(array, new SortByComparer<T, TKey>(keySelector));

    public static void SortBy<T, TKey>(this T[] array, Func<T, TKey> keySelector, IComparer<TKey> comparer) =>
        Array.Sort(array, new SortByComparer<T, TKey>(keySelector, comparer));

    public static void SortByDescending<T, TKey>(this List<T> list, Func<T, TKey> keySelector) =>
        list.Sort(new SortByComparer<T, TKey>(keySelector, true));

    public static void SortByDescending<T, TKey>(this List<T> list, Func<T, TKey> keySelector, IComparer<TKey> comparer) =>
        list.Sort(new SortByComparer<T, TKey>(keySelector, comparer, true));

    public static void SortByDescending<T, TKey>(this T[] array, Func<T, TKey> keySelector) =>
        Array.Sort(array, new SortByComparer<T, TKey>(keySelector, true));

    public static void SortByDescending<T, TKey>(this T[] array, Func<T, TKey> keySelector, IComparer<TKey> comparer) =>
        Array.Sort(array, new SortByComparer<T, TKey>(keySelector, comparer, true));

    /// <summary>
    /// An empty list gives default, which for a value type such as int is 0 and cannot be told
    /// apart from a real item.
    /// </summary>
    public static T? MinByOrDefault<T, TKey>(this List<T> list, Func<T, TKey> keySelector) => ExtremeBy(list, keySelector, -1);

    public static T? MinByOrDefault<T, TKey>(this T[] array, Func<T, TKey> keySelector) => ExtremeBy(array, keySelector, -1);

    public static T? MaxByOrDefault<T, TKey>(this List<T> list, Func<T, TKey> keySelector) => ExtremeBy(list, keySelector, 1);

    public static T? MaxByOrDefault<T, TKey>(this T[] array, Func<T, TKey> keySelector) => ExtremeBy(array, keySelector, 1);

    public static TValue? MinOrDefault<T, TValue>(this IEnumerable<T> collection, Func<T, TValue> selector) =>
        Extreme(collection, selector, -1, default);

    public static TValue? MaxOrDefault<T, TValue>(this IEnumerable<T> collection, Func<T, TValue> selector) =>
        Extreme(collection, selector, 1, default);

    /// <summary>
    /// The given value is returned only for an empty sequence; it is not compared with the items,
    /// so the result may be larger than it.
    /// </summary>
    public static TValue MinOrValue<T, TValue>(this IEnumerable<T> collection, Func<T, TValue> selector, TValue value) =>
        Extreme(collection, selector, -1, value)!;

    // The earliest item wins among equal keys: only a strictly better key replaces the best so far.
    private static T? ExtremeBy<T, TKey>(IReadOnlyList<T> items, Func<T, TKey> keySelector, int sign)
    {
        if (items.Count == 0) return default;
        var comparer = Comparer<TKey>.Default;
        var best = items[0];
        var bestKey = keySelector(best);
        for (var i = 1; i < items.Count; i++)
        {
            var key = keySelector(items[i]);
            // Math.Sign cuts the result to -1, 0 or 1, because negating int.MinValue would
            // overflow and stay negative. With sign -1, key 3 against best 5 compares as -1, the
            // product is 1, and 3 becomes the best.
            if (Math.Sign(comparer.Compare(key, bestKey)) * sign <= 0) continue;
            best = items[i];
            bestKey = key;
        }
        return best;
    }

    private static TValue? Extreme<T, TValue>(IEnumerable<T> collection, Func<T, TValue> selector, int sign, TValue? empty)
    {
        var comparer = Comparer<TValue>.Default;
        using var items = collection.GetEnumerator();
        // The first MoveNext doubles as the emptiness test, so the sequence is enumerated only
        // once.
        if (!items.MoveNext()) return empty;
        var best = selector(items.Current);
        while (items.MoveNext())
        {
            var value = selector(items.Current);
            if (Math.Sign(comparer.Compare(value, best)) * sign > 0) best = value;
        }
        return best;
    }
}
