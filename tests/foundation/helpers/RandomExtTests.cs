/*
 * Checks the random helpers against the shared Random generator, both for their values and for how
 * many draws they take from it. Draws.Match sets a helper beside a lambda that spells out the
 * expected draws, and Draws.None covers code that must not touch the generator. Seeds are set
 * before drawing, so every run sees the same numbers.
 */
namespace Orbwright.Foundation.Tests;

public class RandomExtTests : EngineTest
{
    public RandomExtTests() => Random.InitState(3);

    [Fact]
    public void InitStateHandsBackWhatItReplaced()
    {
        _ = Random.Value;
        var before = Random.State;
        var next = Random.Value;
        // Rewinding makes `next` the known value that follows `before`, which the last assertion
        // uses to prove the restore.
        Random.State = before;

        var saved = RandomExt.InitState(99);
        Assert.Equal(before, saved);
        var seeded = Random.State;
        Random.InitState(99);
        Assert.Equal(Random.State, seeded);

        RandomExt.RestoreState(saved);
        Assert.Equal(next, Random.Value);
    }

    [Fact]
    public void BoxDrawsXThenYThenZWithinHalfTheSize()
    {
        var size = new Vector3(2, 4, 6);
        for (var seed = 0; seed < 40; seed++)
        {
            Random.InitState(seed);
            Draws.Match(() => RandomExt.RandomInsideBox(size), () =>
            {
                // The axes must be drawn in this order, because each draw moves the generator on
                // and a swap would give other points for the same seed.
                var x = Random.Range(-2f, 2f) / 2;
                var y = Random.Range(-4f, 4f) / 2;
                var z = Random.Range(-6f, 6f) / 2;
                return new Vector3(x, y, z);
            });
            var p = RandomExt.RandomInsideBox(size);
            Assert.InRange(p.X, -1, 1);
            Assert.InRange(p.Y, -2, 2);
            Assert.InRange(p.Z, -3, 3);
        }
    }

    [Fact]
    public void CoinsUseOneDraw()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            Random.InitState(seed);
            Draws.Match(() => RandomExt.Bool(0.3f), () => Random.Value < 0.3f);
            // A draw of exactly 0.5 counts as plus one.
            Draws.Match(RandomExt.MinusOrPlusOne, () => Random.Value > 0.5f ? -1 : 1);
        }
        Assert.False(RandomExt.Bool(0f));
    }

    [Fact]
    public void DistinctIndexesLeaveTheSharedGeneratorAlone()
    {
        Draws.None(() =>
        {
            var all = RandomExt.GetRandomIndexes(5, 5);
            Assert.Equal([0, 1, 2, 3, 4], all!.Order());
            // Asking for more distinct indexes than exist gives null, while asking for none gives
            // an empty result.
            Assert.Null(RandomExt.GetRandomIndexes(6, 5));
            Assert.Empty(RandomExt.GetRandomIndexes(0, 5)!);
            // Three indexes are taken from 10 up to but not including 20, and the same seed
            // repeats them in the same order.
            var some = RandomExt.GetRandomIndexes(3, 20, 10, seed: 4)!;
            Assert.Equal(3, some.Distinct().Count());
            Assert.All(some, i => Assert.InRange(i, 10, 19));
            Assert.Equal(some, RandomExt.GetRandomIndexes(3, 20, 10, seed: 4));
        });
    }
}
