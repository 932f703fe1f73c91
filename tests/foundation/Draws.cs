namespace Orbwright.Foundation.Tests;

/// <summary>
/// Checks that an operation makes exactly the draws of a hand-written replay: the same result and the
/// same generator state afterwards, so both the number and the order of draws are pinned.
/// </summary>
internal static class Draws
{
    public static void Match<T>(Func<T> actual, Func<T> replay)
    {
        var start = Random.State;
        var expected = replay();
        var expectedEnd = Random.State;
        Random.State = start;
        Assert.Equal(expected, actual());
        Assert.Equal(expectedEnd, Random.State);
    }

    public static void None(Action action)
    {
        var start = Random.State;
        action();
        Assert.Equal(start, Random.State);
    }
}
