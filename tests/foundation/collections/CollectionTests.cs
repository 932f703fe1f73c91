/*
 * Pins the edge cases of the list, array and sequence helpers: which exception is thrown and which
 * parameter it names, what comes back for empty input, and which item wins a tie. Several
 * assertions rely on the steps before them because they keep working on the same list. Callers can
 * depend on the exact exception types and parameter names, so treat them as part of the contract.
 */
namespace Orbwright.Foundation.Tests;

public class CollectionTests : EngineTest
{
    [Fact]
    public void EmptinessAndAddOnce()
    {
        Assert.True(((List<int>?)null).IsNullOrEmpty());
        Assert.True(Array.Empty<int>().IsNullOrEmpty());
        // A list holding one null item is not empty.
        Assert.False(new List<string?> { null }.IsNullOrEmpty());

        var list = new List<int> { 1, 2 };
        Assert.False(list.AddIfNotContains(2));
        Assert.True(list.AddIfNotContains(3));
        // The predicate is tested against the items already there: 3 is greater than 2, so 4 is
        // refused.
        Assert.False(list.AddIfNotContains(4, x => x > 2));
        // The even 2 already in the list does not get the odd 5 accepted.
        Assert.False(list.AddIf(5, x => x % 2 == 0));
        Assert.Equal(6, list.AddReturn(6));
        Assert.Equal([1, 2, 3, 6], list);
    }

    [Fact]
    public void IndexingHelpers()
    {
        var list = new List<string> { "a", "b", "c" };
        // The index wraps by the count: 5 % 3 = 2, which is "c".
        Assert.Equal("c", list.ElementAtOrDefaultCircular(5));
        // An empty list gives the default even for a negative index, whereas a filled list rejects
        // one.
        Assert.Null(new List<string>().ElementAtOrDefaultCircular(-3));
        Assert.Equal("index", Assert.Throws<ArgumentOutOfRangeException>(() => list.ElementAtOrDefaultCircular(-1)).ParamName);
        Assert.Null(list.ToArray().ElementAtOrDefault(3));
        Assert.Equal("z", list.ToArray().ElementAtOrValue(-1, "z"));
        Assert.Equal("array", Assert.Throws<ArgumentNullException>(() => ((int[])null!).ElementAtOrDefault(0)).ParamName);
        Assert.Equal("list", Assert.Throws<ArgumentNullException>(() => ((List<int>)null!).ElementAtOrDefault(0)).ParamName);
        // The list and the array fail with the exceptions of their own indexers, not with the
        // InvalidOperationException that LINQ throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().First());
        Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<int>().Last());
        Assert.Equal("b", list.FirstOrValue(s => s != "a", "none"));
        // Both arguments are null, and the source is the one reported.
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => ((IEnumerable<int>)null!).FirstOrValue(null!, 0)).ParamName);
    }

    [Fact]
    public void SwapChecksTheFirstIndexFirst()
    {
        var list = new List<int> { 1, 2 };
        // Both indices are out of range here, so the reported name shows which is checked first.
        Assert.Equal("indexA", Assert.Throws<ArgumentOutOfRangeException>(() => list.Swap(-1, 9)).ParamName);
        Assert.Equal("indexB", Assert.Throws<ArgumentOutOfRangeException>(() => list.ToArray().Swap(0, 2)).ParamName);
        list.Swap(0, 1);
        Assert.Equal([2, 1], list);
    }

    [Fact]
    public void PopAndRemove()
    {
        var list = new List<int> { 1, 2, 3, 4, 5 };
        Assert.Equal(1, list.PopFirst());
        Assert.Equal(5, list.PopLast());
        // After the pops the list is [2, 3, 4]. The last item below 4 is 3, which leaves [2, 4],
        // and RemoveFirst then leaves [4].
        Assert.True(list.RemoveLast(x => x < 4));
        Assert.True(list.RemoveFirst());
        Assert.False(list.RemoveFirst(x => x > 10));
        Assert.Equal([4], list);
        Assert.False(new List<int>().RemoveLast());
    }

    [Fact]
    public void NullRemovalCountsDestroyedObjectsAsMissing()
    {
        var gone = new SceneObject("gone");
        // The variable still holds a reference after this, so a plain null comparison on the
        // reference would miss the destroyed object.
        SceneObject.DestroyImmediate(gone);
        var live = new SceneObject("live");
        var list = new List<SceneObject?> { null, live, gone };
        Assert.True(list.RemoveNulls());
        Assert.Equal([live], list);
        // The result tells whether anything was removed, so a second pass returns false.
        Assert.False(list.RemoveNulls());
        Assert.Equal([live], new[] { gone, live, null }.WithoutNulls());
    }

    [Fact]
    public void ReversedWalksGoFromTheEnd()
    {
        var seen = new List<string>();
        // The index passed along is the item's real position, not a count of steps: "b" comes
        // first with 1.
        new List<string> { "a", "b" }.ForEachReversed((s, i) => seen.Add(s + i));
        new[] { "c", "d" }.ForEach((s, i) => seen.Add(s + i));
        Assert.Equal(["b1", "a0", "c0", "d1"], seen);
    }

    [Fact]
    public void SortingAndExtremes()
    {
        var words = new List<string> { "ccc", "a", "bb" };
        words.SortBy(w => w.Length);
        Assert.Equal(["a", "bb", "ccc"], words);
        var array = words.ToArray();
        array.SortByDescending(w => w.Length);
        Assert.Equal(["ccc", "bb", "a"], array);

        // "y" ties with "z" and "x1" with "x2"; the earlier item wins in both directions.
        var tied = new[] { "x1", "y", "x2", "z" };
        Assert.Equal("y", tied.MinByOrDefault(w => w.Length));
        Assert.Equal("x1", tied.ToList().MaxByOrDefault(w => w.Length));
        Assert.Null(Array.Empty<string>().MinByOrDefault(w => w.Length));
        // MinByOrDefault and MaxByOrDefault return the item, while MaxOrDefault and MinOrValue
        // return the selected number.
        Assert.Equal(2, tied.MaxOrDefault(w => w.Length));
        Assert.Equal(0, Enumerable.Empty<string>().MaxOrDefault(w => w.Length));
        Assert.Equal(-7, Enumerable.Empty<string>().MinOrValue(w => w.Length, -7));
    }

    [Fact]
    public void LazySequences()
    {
        // Called through the class name because LINQ has a DistinctBy of its own. The key is the
        // first letter, so "ac", "ad" and "bc" repeat keys already seen.
        var firstSeen = CollectionExt.DistinctBy(new[] { "ab", "ac", "b", "ad", "bc" }, s => s[0]);
        Assert.Equal(["ab", "b"], firstSeen);

        // Building the sequence does not throw; the null is reported when it is enumerated. The
        // receiver counts as the first sequence, which makes the null argument the third.
        var concat = new[] { 1 }.Concat([2], null!, [4]);
        var error = Assert.Throws<ArgumentNullException>(() => concat.ToList());
        Assert.Equal("third", error.ParamName);
        Assert.Equal([1, 2, 3, 4, 5, 6], new[] { 1 }.Concat([2], [3], [4], [5], [6]));
        Assert.Equal("second", Assert.Throws<ArgumentNullException>(() => new[] { 1 }.Concat(null!, [3]).ToList()).ParamName);

        Assert.Equal([3, 4, 1, 2], new[] { 1, 2, 3, 4 }.Rotate(2));
        // Counts past the length or below zero leave the order alone and do not wrap; 5 % 3 = 2
        // would have given [3, 1, 2].
        Assert.Equal([1, 2, 3], new[] { 1, 2, 3 }.Rotate(5));
        Assert.Equal([1, 2, 3], new[] { 1, 2, 3 }.Rotate(-1));
    }

    [Fact]
    public void SizedCopies()
    {
        // Select hides the array behind a lazy sequence. A size above the item count pads with
        // defaults, and a smaller one throws instead of cutting the rest off.
        Assert.Equal([1, 2, 0], new[] { 1, 2 }.Select(x => x).ToArray(3));
        Assert.Throws<IndexOutOfRangeException>(() => new[] { 1, 2 }.Select(x => x).ToArray(1));
        Assert.Equal("count", Assert.Throws<ArgumentOutOfRangeException>(() => new[] { 1 }.ToList(-1)).ParamName);
        Assert.Equal("source", Assert.Throws<ArgumentNullException>(() => ((IEnumerable<int>)null!).ToArray(1)).ParamName);
        Assert.Single(CollectionExt.ToHashSet(["a", "A"], StringComparer.OrdinalIgnoreCase));
    }

    [Fact]
    public void VectorSumsAndAverages()
    {
        Assert.Equal(Vector3.Zero, Enumerable.Empty<Vector3>().Sum());
        // An empty average divides zero by zero in floats, which gives NaN and no exception.
        Assert.True(float.IsNaN(Enumerable.Empty<Vector2>().Average().X));
        Assert.Equal(new Vector3(2, 3, 4), new[] { new Vector3(1, 2, 3), new Vector3(3, 4, 5) }.Average());
        Assert.Equal(new Vector2(3, 0), new[] { 1, 2 }.Sum(i => new Vector2(i, 0)));
    }
}
