/*
 * Pins both the results of the random collection helpers and how much randomness they consume, so
 * that a seeded run stays repeatable. Most checks go through Draws.Match, which runs a
 * hand-written replay, rewinds the generator, runs the real helper, and compares both results and
 * end states. Draws.None covers the cases that must leave the generator untouched. Changing the
 * number or order of draws in a helper therefore fails here even when its results still look
 * random.
 */
namespace Orbwright.Foundation.Tests;

public class CollectionRandomTests : EngineTest
{
    public CollectionRandomTests() => Random.InitState(11);

    [Fact]
    public void EmptyPicksFailOrFallBackWithoutDrawing()
    {
        Assert.Equal("array is empty!", Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<string>().GetRandomElement()).Message);
        Assert.Equal("list is empty!", Assert.Throws<IndexOutOfRangeException>(() => new List<int>().GetRandomElement()).Message);
        Assert.Equal("collection is empty!", Assert.Throws<IndexOutOfRangeException>(() => Enumerable.Empty<int>().GetRandomElement()).Message);
        Assert.Equal("list is empty", Assert.Throws<IndexOutOfRangeException>(() => new List<int>().PopRandom()).Message);
        // Fallback picks on empty input, and shuffles of zero or one item, must not advance the
        // generator.
        Draws.None(() =>
        {
            Assert.Null(Array.Empty<string>().GetRandomOrDefault());
            Assert.Equal(9, Array.Empty<int>().GetRandomOrValue(9));
            Assert.Equal(9, Enumerable.Empty<int>().GetRandomOrValue(9));
            Assert.Equal(-4, new List<int>().GetRandomIndexOrValue(-4));
            new List<int> { 1 }.Shuffle();
            new List<int>().Shuffle();
        });
    }

    [Fact]
    public void PicksDrawOneIndexFromTheWholeCount()
    {
        int[] items = [10, 20, 30, 40];
        for (var seed = 0; seed < 30; seed++)
        {
            Random.InitState(seed);
            // The upper bound of Range is exclusive, so four items need Range(0, 4). The array,
            // the list and the lazy sequence must consume the same single draw.
            Draws.Match(() => items.GetRandomElement(), () => items[Random.Range(0, 4)]);
            Draws.Match(() => items.ToList().GetRandomOrDefault(), () => items[Random.Range(0, 4)]);
            Draws.Match(() => items.Select(i => i).GetRandomOrValue(-1), () => items[Random.Range(0, 4)]);
        }
    }

    [Fact]
    public void ShuffleSwapsEachPlaceWithADrawFromTheRest()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            Random.InitState(seed);
            Draws.Match(
                () => { var l = new List<int> { 0, 1, 2, 3, 4 }; l.Shuffle(); return string.Join(",", l); },
                () =>
                {
                    var a = new[] { 0, 1, 2, 3, 4 };
                    // Five items take four draws. The last place has nothing left to swap with,
                    // which is also why a one-item list draws nothing.
                    for (var i = 0; i < 4; i++)
                    {
                        // The range starts at i, so an item may stay where it is and places
                        // already settled are not touched again.
                        var j = Random.Range(i, 5);
                        (a[i], a[j]) = (a[j], a[i]);
                    }
                    return string.Join(",", a);
                });
        }
    }

    [Fact]
    public void IgnoringAnIndexNeverPicksIt()
    {
        string[] three = ["a", "b", "c"];
        var seen = new HashSet<string>();
        for (var i = 0; i < 200; i++) seen.Add(three.GetRandomOrDefaultIgnoringIndex(1)!);
        Assert.Equal(["a", "c"], seen.Order());

        // An ignored index outside the array excludes nothing, so the draw covers all three items.
        Draws.Match(() => three.GetRandomOrDefaultIgnoringIndex(5), () => three[Random.Range(0, 3)]);
        // With a valid index the draw covers one item fewer, and results at or after the ignored
        // place move up by one: ignoring 0 turns draws 0 and 1 into indices 1 and 2.
        Draws.Match(() => three.ToList().GetRandomOrDefaultIgnoringIndex(0), () => three[Random.Range(0, 2) + 1]);
        // When the sole item is the ignored one, it is returned anyway, without a draw.
        Draws.None(() => Assert.Equal("x", new[] { "x" }.GetRandomOrDefaultIgnoringIndex(0)));
    }

    [Fact]
    public void PopRandomRemovesThePickedItem()
    {
        var list = new List<int> { 5, 6, 7 };
        // The expected item is read with the same draw before the pop, then the state is rewound
        // so that PopRandom repeats it.
        var start = Random.State;
        var expected = list[Random.Range(0, 3)];
        Random.State = start;
        Assert.Equal(expected, list.PopRandom());
        Assert.DoesNotContain(expected, list);
        Assert.Equal(2, list.Count);
    }

    /// <summary>
    /// Each row holds the weights, the draw and the expected index. NaN, negative and zero weights
    /// have no share. For [2, NaN, 2] the shares are 0.5 each: a draw of 0.5 still belongs to index
    /// 0 because the upper edge is inclusive, and 0.6 goes to index 2. A draw of 0 skips a leading
    /// zero weight, a draw of 1 stops at the last positive weight, and no positive weight at all
    /// gives -1.
    /// </summary>
    public static TheoryData<float[], float, int> WeightCases => new()
    {
        { [2, float.NaN, 2], 0.6f, 2 },
        { [2, float.NaN, 2], 0.5f, 0 },
        { [2, float.NaN, 2], 0f, 0 },
        { [0, 3, 1], 0f, 1 },
        { [-1, 3], 1f, 1 },
        { [0, 0], 0.3f, -1 },
        { [float.NegativeInfinity, float.NaN, -2], 0.5f, -1 },
        // Twelve equal shares sum to just under 1 in floats; the draw of 1 still finds the last one.
        { Enumerable.Repeat(1f, 12).ToArray(), 1f, 11 },
        { [1, 1, 1, 0, 0], 1f, 2 },
    };

    [Theory]
    [MemberData(nameof(WeightCases))]
    public void WeightedIndexWalksTheRunningShare(float[] weights, float draw, int expected) =>
        Assert.Equal(expected, CollectionExt.WeightedIndex(weights.Length, i => weights[i], w => w, () => draw));

    [Fact]
    public void WeightedIndexDrawsOnceUnlessInfiniteOrEmpty()
    {
        // An infinite weight wins outright, so there is nothing to draw for.
        Draws.None(() => Assert.Equal(1, new[] { 1f, float.PositiveInfinity, 5f }.GetRandomWeightedIndex()));
        Draws.None(() => Assert.Equal(-1, Array.Empty<float>().GetRandomWeightedIndex()));
        Draws.None(() => Assert.Equal(-1, ((float[]?)null).GetRandomWeightedIndex()));
        // Finite weights that sum to zero still cost one draw, although the answer is -1 whatever
        // it yields.
        Draws.Match(() => new[] { 0f, 0f }.GetRandomWeightedIndex(), () => { _ = Random.Value; return -1; });

        string[] names = ["a", "bb", "ccc"];
        for (var seed = 0; seed < 30; seed++)
        {
            Random.InitState(seed);
            Draws.Match(() => names.GetRandomWeightedIndex(n => n.Length), () =>
            {
                var v = Random.Value;
                // Weights 1, 2 and 3 sum to 6, so the running shares end at 1/6, 3/6 and 1.
                return v <= 1f / 6 ? 0 : v <= 3f / 6 ? 1 : 2;
            });
            Draws.Match(() => names.Select(n => n).GetRandomWeightedOrDefault(n => n.Length),
                () => { var v = Random.Value; return v <= 1f / 6 ? "a" : v <= 3f / 6 ? "bb" : "ccc"; });
        }
        Assert.Equal(1, new[] { -1f, 3f }.ToList().GetRandomWeightedIndex(w => w));
    }
}
