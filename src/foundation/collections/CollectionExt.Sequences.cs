/*
 * Filters, joins and rotates sequences, copies them with a known count, and adds up or averages
 * vectors. The sequence builders do no work until enumerated and start afresh each time, while the
 * copies and vector sums read their source at once. The longer Concat overloads share Chain, and
 * the plain vector sums and averages pass an identity selector to the general ones.
 */
namespace Orbwright.Foundation;

// Lazy sequences, sized copies and vector sums.
public static partial class CollectionExt
{
    // DistinctBy and ToHashSet are plain calls: as extensions they would clash with the platform's
    // sequence operators of the same shape wherever both are imported.
    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector)
    {
        // The first item with a given key wins and order is kept. The set grows with the number of
        // different keys and is new for each enumeration.
        var seen = new HashSet<TKey>();
        foreach (var item in source)
        {
            if (seen.Add(keySelector(item))) yield return item;
        }
    }

    /// <summary>
    /// The array's order matters twice: it is the output order, and Chain uses the position to name
    /// a null argument.
    /// </summary>
    public static IEnumerable<T> Concat<T>(this IEnumerable<T> first, IEnumerable<T> second, IEnumerable<T> third) =>
        Chain([first, second, third]);

    public static IEnumerable<T> Concat<T>(this IEnumerable<T> first, IEnumerable<T> second, IEnumerable<T> third,
        IEnumerable<T> fourth) => Chain([first, second, third, fourth]);

    public static IEnumerable<T> Concat<T>(this IEnumerable<T> first, IEnumerable<T> second, IEnumerable<T> third,
        IEnumerable<T> fourth, IEnumerable<T> fifth) => Chain([first, second, third, fourth, fifth]);

    public static IEnumerable<T> Concat<T>(this IEnumerable<T> first, IEnumerable<T> second, IEnumerable<T> third,
        IEnumerable<T> fourth, IEnumerable<T> fifth, IEnumerable<T> sixth) =>
        Chain([first, second, third, fourth, fifth, sixth]);

    /// <summary>The items from <paramref name="offset"/> on, then the ones before it.</summary>
    public static IEnumerable<T> Rotate<T>(this IEnumerable<T> collection, int offset)
    {
        // Only the first offset items are held back. Offset 2 turns a, b, c, d into c, d, a, b. An
        // offset of zero or less, or one at least as long as the sequence, leaves the order
        // unchanged, since it does not wrap round.
        var head = new List<T>();
        foreach (var item in collection)
        {
            if (head.Count < offset) head.Add(item);
            else yield return item;
        }
        foreach (var item in head) yield return item;
    }

    public static T[] ToArray<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        // The count fixes the length: a shorter source leaves default values at the end, and a
        // longer one fails with an IndexOutOfRangeException.
        var array = new T[count];
        var i = 0;
        foreach (var item in source) array[i++] = item;
        return array;
    }

    public static List<T> ToList<T>(this IEnumerable<T> source, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        // Here the count is only the starting capacity, so the list ends up as long as the source
        // whatever was passed.
        var list = new List<T>(count);
        list.AddRange(source);
        return list;
    }

    public static HashSet<T> ToHashSet<T>(IEnumerable<T> source, IEqualityComparer<T> comparer) => new(source, comparer);

    public static Vector2 Sum(this IEnumerable<Vector2> source) => source.Sum(static v => v);

    public static Vector3 Sum(this IEnumerable<Vector3> source) => source.Sum(static v => v);

    public static Vector2 Sum<T>(this IEnumerable<T> source, Func<T, Vector2> selector)
    {
        // Starting from Zero makes Zero the sum of an empty sequence.
        var sum = Vector2.Zero;
        foreach (var item in source) sum += selector(item);
        return sum;
    }

    public static Vector3 Sum<T>(this IEnumerable<T> source, Func<T, Vector3> selector)
    {
        var sum = Vector3.Zero;
        foreach (var item in source) sum += selector(item);
        return sum;
    }

    public static Vector2 Average(this IEnumerable<Vector2> source) => source.Average(static v => v);

    public static Vector3 Average(this IEnumerable<Vector3> source) => source.Average(static v => v);

    // An empty sequence gives 0 / 0 in every component.
    public static Vector2 Average<T>(this IEnumerable<T> source, Func<T, Vector2> selector)
    {
        var sum = Vector2.Zero;
        var count = 0;
        foreach (var item in source)
        {
            sum += selector(item);
            count++;
        }
        return sum / count;
    }

    public static Vector3 Average<T>(this IEnumerable<T> source, Func<T, Vector3> selector)
    {
        // Counting while adding reads the source only once, so a lazy sequence is not run twice.
        // As in the Vector2 form, an empty one does not give Zero.
        var sum = Vector3.Zero;
        var count = 0;
        foreach (var item in source)
        {
            sum += selector(item);
            count++;
        }
        return sum / count;
    }

    /// <summary>
    /// Entries must follow the parameter names of the Concat overloads in order, and a longer
    /// overload needs another entry here.
    /// </summary>
    private static readonly string[] SourceNames = ["first", "second", "third", "fourth", "fifth", "sixth"];

    // Sources are checked when enumeration begins, not when the sequence is made.
    private static IEnumerable<T> Chain<T>(IEnumerable<T>?[] sources)
    {
        // All sources are checked before the first item goes out, so a null sixth source throws
        // before any item of the first is seen.
        for (var i = 0; i < sources.Length; i++)
        {
            if (sources[i] is null) throw new ArgumentNullException(SourceNames[i]);
        }
        foreach (var source in sources)
        {
            foreach (var item in source!) yield return item;
        }
    }
}
