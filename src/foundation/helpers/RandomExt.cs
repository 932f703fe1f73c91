namespace Orbwright.Foundation;

/// <summary>Control of the engine's shared generator, and a few random shapes drawn from it.</summary>
public static class RandomExt
{
    /// <summary>Seeds the shared generator and hands back the state it had, for <see cref="RestoreState"/>.</summary>
    public static RandomState InitState(int seed)
    {
        var previous = Random.State;
        Random.InitState(seed);
        return previous;
    }

    public static void RestoreState(RandomState state) => Random.State = state;

    public static RandomState InitStateToTime() => InitState((int)MathF.Round(Clock.Time * 100));

    public static bool Bool(float trueChance = 0.5f) => Random.Value < trueChance;

    public static int MinusOrPlusOne() => Random.Value > 0.5f ? -1 : 1;

    /// <summary>Uniform in the box of <paramref name="size"/> centred on the origin; drawn x, then y, then z.</summary>
    public static Vector3 RandomInsideBox(Vector3 size)
    {
        var x = Random.Range(-size.X, size.X) * 0.5f;
        var y = Random.Range(-size.Y, size.Y) * 0.5f;
        var z = Random.Range(-size.Z, size.Z) * 0.5f;
        return new Vector3(x, y, z);
    }

    public static Vector3 RandomInsideBox(Vector3 size, Quaternion rot) => Vector3.Transform(RandomInsideBox(size), rot);

    /// <summary>A point in the unit box taken as local to the transform.</summary>
    public static Vector3 RandomInsideTransform(Transform trans) => trans.TransformPoint(RandomInsideBox(Vector3.One));

    /// <summary>
    /// <paramref name="count"/> distinct integers from [min, max) in draw order, from a generator of its own
    /// seeded with <paramref name="seed"/>, so the shared sequence is left alone. Null when the range is too small.
    /// </summary>
    public static List<int>? GetRandomIndexes(int count, int max, int min = 0, int seed = 0)
    {
        if (max - min < count) return null;
        var indexes = new List<int>(Math.Max(count, 0));
        if (count <= 0) return indexes;

        var own = new System.Random(seed);
        var seen = new HashSet<int>();
        while (indexes.Count < count)
        {
            var index = own.Next(min, max);
            if (seen.Add(index)) indexes.Add(index);
        }
        return indexes;
    }
}
