/*
 * Adapts a key selector to IComparer, so that sorts can order items by a derived value. The
 * shorter constructors all pass through the last one, which settles the comparer and direction for
 * good.
 */
namespace Orbwright.Foundation;

public static partial class CollectionExt
{
    /// <summary>Orders items by a key; reversed order swaps the operands rather than negating the result.</summary>
    public sealed class SortByComparer<T, TKey> : IComparer<T>
    {
        private readonly Func<T, TKey> keySelector;
        private readonly IComparer<TKey> keyComparer;
        private readonly bool reverse;

        public SortByComparer(Func<T, TKey> keySelector)
            : this(keySelector, null, false)
        {
        }

        public SortByComparer(Func<T, TKey> keySelector, bool reverse)
            : this(keySelector, null, reverse)
        {
        }

        public SortByComparer(Func<T, TKey> keySelector, IComparer<TKey>? comparer)
            : this(keySelector, comparer, false)
        {
        }

        public SortByComparer(Func<T, TKey> keySelector, IComparer<TKey>? comparer, bool reverse)
        {
            this.keySelector = keySelector;
            // Without a comparer, keys use their type's default order.
            keyComparer = comparer ?? Comparer<TKey>.Default;
            this.reverse = reverse;
        }

        /// <summary>
        /// Both keys are computed anew for each comparison, so the selector should be cheap and
        /// give stable results during a sort. Null items are passed on to it, so it must cope with
        /// them if the data holds any.
        /// </summary>
        public int Compare(T? x, T? y) => reverse
            ? keyComparer.Compare(keySelector(y!), keySelector(x!))
            : keyComparer.Compare(keySelector(x!), keySelector(y!));
    }
}
