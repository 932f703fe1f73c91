namespace Orbwright.Foundation;

/// <summary>The shared check of the two-item arrays that ranges are built from.</summary>
internal static class RangeArrays
{
    public static void Check<T>(T[] array)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (array.Length != 2)
            throw new ArgumentOutOfRangeException(nameof(array), array.Length, "Length of array is not 2");
    }
}
