/*
 * Picks, removes and shuffles items at random, evenly or by weight. The even picks draw an index
 * with Random.Range, whose upper end is excluded, and differ mainly in what they do when empty:
 * throw, or return a default or given value without drawing. The weighted overloads all end in
 * WeightedIndex, which takes item access, weights and the draw as delegates.
 */
namespace Orbwright.Foundation;

// Random picks. Every one draws from the engine's shared generator, and the number and order of its
// draws are part of its behaviour: a seeded level chooses its props and levels through them.
public static partial class CollectionExt
{
    private static readonly Func<float, float> OwnWeight = static weight => weight;

    public static T GetRandomElement<T>(this List<T> list) =>
        list.Count == 0 ? throw new IndexOutOfRangeException("list is empty!") : list[Random.Range(0, list.Count)];

    public static T GetRandomElement<T>(this T[] array) =>
        array.Length == 0 ? throw new IndexOutOfRangeException("array is empty!") : array[Random.Range(0, array.Length)];

    /// <summary>
    /// The sequence is walked once to count it and again to reach the item, so a lazy source must
    /// yield the same items both times. Lists and arrays typed as such bind to the overloads above.
    /// </summary>
    public static T GetRandomElement<T>(this IEnumerable<T> collection)
    {
        var count = collection.Count();
        if (count == 0) throw new IndexOutOfRangeException("collection is empty!");
        return collection.ElementAt(Random.Range(0, count));
    }

    /// <summary>
    /// For value types an empty list looks like a pick of the default: an empty List&lt;int&gt;
    /// gives 0.
    /// </summary>
    public static T? GetRandomOrDefault<T>(this List<T> list) => list.Count == 0 ? default : list[Random.Range(0, list.Count)];

    public static T? GetRandomOrDefault<T>(this T[] array) => array.Length == 0 ? default : array[Random.Range(0, array.Length)];

    public static T? GetRandomOrDefault<T>(this IEnumerable<T> collection) => collection.GetRandomOrValue(default(T));

    public static T GetRandomOrValue<T>(this List<T> list, T defaultValue) =>
        list.Count == 0 ? defaultValue : list[Random.Range(0, list.Count)];

    public static T GetRandomOrValue<T>(this T[] array, T defaultValue) =>
        array.Length == 0 ? defaultValue : array[Random.Range(0, array.Length)];

    public static T GetRandomOrValue<T>(this IEnumerable<T> collection, T defaultValue)
    {
        var count = collection.Count();
        return count == 0 ? defaultValue : collection.ElementAt(Random.Range(0, count));
    }

    public static int GetRandomIndexOrValue<T>(this List<T> list, int defaultValue) =>
        list.Count == 0 ? defaultValue : Random.Range(0, list.Count);

    public static int GetRandomIndexOrValue<T>(this IEnumerable<T> collection, int defaultValue)
    {
        var count = collection.Count();
        return count == 0 ? defaultValue : Random.Range(0, count);
    }

    /// <summary>
    /// An index outside the list ignores nothing and gives a plain pick. A list of one returns its
    /// only item even when that is the ignored one, and makes no draw.
    /// </summary>
    public static T? GetRandomOrDefaultIgnoringIndex<T>(this List<T> list, int indexToIgnore)
    {
        if (indexToIgnore < 0 || indexToIgnore >= list.Count) return list.GetRandomOrDefault();
        return list.Count > 1 ? list[SkipIgnored(list.Count, indexToIgnore)] : list[0];
    }

    public static T? GetRandomOrDefaultIgnoringIndex<T>(this T[] array, int indexToIgnore)
    {
        if (indexToIgnore < 0 || indexToIgnore >= array.Length) return array.GetRandomOrDefault();
        return array.Length > 1 ? array[SkipIgnored(array.Length, indexToIgnore)] : array[0];
    }

    public static T PopRandom<T>(this List<T> list)
    {
        // No real index is negative, so -1 can stand for an empty list.
        var index = list.GetRandomIndexOrValue(-1);
        if (index < 0) throw new IndexOutOfRangeException("list is empty");
        var item = list[index];
        // RemoveAt closes the gap, so the remaining items keep their order.
        list.RemoveAt(index);
        return item;
    }

    /// <summary>In-place shuffle: n − 1 draws, item i swapped with a draw from [i, n).</summary>
    public static void Shuffle<T>(this IList<T> ts)
    {
        var count = ts.Count;
        // The last item has nothing left to swap with, so lists of zero or one item draw nothing.
        for (var i = 0; i < count - 1; i++)
        {
            var j = Random.Range(i, count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }

    public static int GetRandomWeightedIndex(this float[]? weights) =>
        weights is null ? -1 : WeightedIndex(weights.Length, i => weights[i], OwnWeight, DrawFraction);

    public static int GetRandomWeightedIndex<T>(this List<T>? list, Func<T, float> weightSelector) =>
        list is null ? -1 : WeightedIndex(list.Count, i => list[i], weightSelector, DrawFraction);

    public static int GetRandomWeightedIndex<T>(this T[]? array, Func<T, float> weightSelector) =>
        array is null ? -1 : WeightedIndex(array.Length, i => array[i], weightSelector, DrawFraction);

    /// <summary>
    /// Without index access, ElementAt may walk the sequence from its start for each item in both
    /// passes, so the cost can grow with the square of the length.
    /// </summary>
    public static int GetRandomWeightedIndex<T>(this IEnumerable<T>? collection, Func<T, float> weightSelector) =>
        collection is null ? -1 : WeightedIndex(collection.Count(), collection.ElementAt, weightSelector, DrawFraction);

    public static T? GetRandomWeightedOrDefault<T>(this IEnumerable<T> collection, Func<T, float> weightSelector)
    {
        // A null collection, an empty one and one without a pickable weight all give -1 here, and
        // so the default.
        var index = collection.GetRandomWeightedIndex(weightSelector);
        return index < 0 ? default : collection.ElementAt(index);
    }

    /// <summary>
    /// The weighted pick with its one draw passed in. An infinite weight wins without a draw; zero,
    /// negative and NaN weights are never picked. When rounding leaves the running sum just short of the
    /// draw, the last pickable index is taken rather than none.
    /// </summary>
    internal static int WeightedIndex<T>(int count, Func<int, T> itemAt, Func<T, float> weightOf, Func<float> draw)
    {
        if (count == 0) return -1;

        var total = 0f;
        for (var i = 0; i < count; i++)
        {
            var weight = weightOf(itemAt(i));
            if (float.IsPositiveInfinity(weight)) return i;
            // The comparison is false for NaN as well as for negatives, which keeps both out of
            // the total.
            if (weight >= 0f) total += weight;
        }

        // The draw happens even when no weight is positive, so such a call still advances the
        // generator.
        var value = draw();
        var running = 0f;
        var lastPickable = -1;
        for (var i = 0; i < count; i++)
        {
            // Weights are asked for a second time, so the selector must give the same answers as
            // in the first pass.
            var weight = weightOf(itemAt(i));
            if (!(weight > 0f)) continue;
            lastPickable = i;
            // Weights 1, 0 and 3 total 4, so the running sum goes 0.25, then 1: a draw of 0.2
            // picks index 0 and one of 0.6 picks index 2. Items of weight zero were skipped above,
            // so a zero total is never divided by.
            running += weight / total;
            if (running >= value) return i;
        }
        return lastPickable;
    }

    private static float DrawFraction() => Random.Value;

    private static int SkipIgnored(int count, int indexToIgnore)
    {
        // Draws from one fewer index and steps over the ignored one. With 5 items and index 2
        // ignored, draws 0, 1, 2, 3 become 0, 1, 3, 4, all equally likely. It needs a count above
        // 1 and an ignored index within range.
        var r = Random.Range(0, count - 1);
        return r < indexToIgnore ? r : r + 1;
    }
}
