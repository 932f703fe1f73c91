namespace Orbwright.Engine;

/// <summary>
/// A set of pairs kept in order of their colliders, so notices come out the same way every run. Dropped
/// pairs are kept for reuse: bodies that touch and part every few steps cost no allocation. A dropped
/// pair is only reused by a later <see cref="Add"/>, after the notices of its own step were queued.
/// </summary>
internal sealed class PairSet
{
    private readonly List<ContactPair> pairs = [];
    private readonly Dictionary<long, ContactPair> byKey = [];
    private readonly Stack<ContactPair> spare = new();

    public ContactPair? Find(long key) => byKey.GetValueOrDefault(key);

    public ContactPair Add(Collider a, Collider b, long key, int stamp)
    {
        var pair = spare.Count > 0 ? spare.Pop() : new ContactPair();
        pair.Count = 0;
        (pair.A, pair.B) = a.Id < b.Id ? (a, b) : (b, a);
        pair.Key = key;
        pair.Born = stamp;
        pair.Stamp = stamp;
        var at = pairs.Count;
        while (at > 0 && pairs[at - 1].Key > key)
        {
            at--;
        }
        pairs.Insert(at, pair);
        byKey[key] = pair;
        return pair;
    }

    /// <summary>Drops the pairs last seen before the given step and lists them for their exit notices.</summary>
    public void RemoveStale(int oldest, List<ContactPair> removed)
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Stamp < oldest)
            {
                byKey.Remove(pair.Key);
                removed.Add(pair);
                spare.Push(pair);
            }
            else
            {
                pairs[kept++] = pair;
            }
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>Drops every pair of a collider that left the world, without notices.</summary>
    public void RemoveInvolving(Collider collider)
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Involves(collider))
            {
                byKey.Remove(pair.Key);
                spare.Push(pair);
            }
            else
            {
                pairs[kept++] = pair;
            }
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    /// <summary>
    /// Queues the notices of a step: begun and going-on pairs in order, then the ended ones. A pair
    /// missed for no more than <paramref name="grace"/> steps is held quietly instead of ending.
    /// </summary>
    public void Report(int stamp, bool trigger, List<ContactPair> scratch, int grace = 0)
    {
        foreach (var pair in pairs)
        {
            if (pair.Stamp == stamp)
            {
                ContactNotices.Add(pair, pair.Born == stamp ? NoticeKind.Enter : NoticeKind.Stay, trigger);
            }
        }
        scratch.Clear();
        RemoveStale(stamp - grace, scratch);
        foreach (var pair in scratch)
        {
            ContactNotices.Add(pair, NoticeKind.Exit, trigger);
        }
        scratch.Clear();
    }

    public void Clear()
    {
        pairs.Clear();
        byKey.Clear();
        spare.Clear();
    }
}
