/*
 * Computes repeatable noise by blending gradients from the four corners of the lattice cell around
 * a point. Perlin hashes each corner through Permutation, which is built once and then only read;
 * Gradient turns the hash into a slope and Fade eases the blend. The pattern repeats every 256
 * units along each axis.
 */
namespace Orbwright.Engine;

/// <summary>Two-dimensional gradient noise on a fixed lattice, the same in every run.</summary>
internal static class Noise
{
    private static readonly byte[] Permutation = BuildPermutation();

    public static float Perlin(float x, float y)
    {
        var fx = MathF.Floor(x);
        var fy = MathF.Floor(y);
        // The mask wraps negative cells too: -1 becomes 255.
        var xi = (int)((long)fx & 255);
        var yi = (int)((long)fy & 255);
        var xf = x - fx;
        var yf = y - fy;
        var u = Fade(xf);
        var v = Fade(yf);
        var p = Permutation;
        // The highest index reached below is 255 + 255 + 1 = 511, the table's last.
        var a = p[xi] + yi;
        var b = p[xi + 1] + yi;
        var bottom = Maths.LerpUnclamped(Gradient(p[a], xf, yf), Gradient(p[b], xf - 1f, yf), u);
        var top = Maths.LerpUnclamped(Gradient(p[a + 1], xf, yf - 1f), Gradient(p[b + 1], xf - 1f, yf - 1f), u);
        return Maths.Clamp01(0.5f + (0.5f * Maths.LerpUnclamped(bottom, top, v)));
    }

    /// <summary>
    /// The slope is zero at t = 0 and t = 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    private static float Gradient(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    private static byte[] BuildPermutation()
    {
        // A fixed shuffle of 0..255, doubled so lookups never wrap.
        var table = new byte[512];
        for (var i = 0; i < 256; i++)
        {
            table[i] = (byte)i;
        }

        // The seed must not be zero, because the xorshift steps below would then stay at zero.
        var state = 0x9E3779B9u;
        for (var i = 255; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var j = (int)(state % (uint)(i + 1));
            (table[i], table[j]) = (table[j], table[i]);
        }

        Array.Copy(table, 0, table, 256, 256);
        return table;
    }
}
