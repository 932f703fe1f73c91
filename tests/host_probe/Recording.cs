/*
 * Reads the file as raw floats, skips the leading silence and gathers level, largest jump and zero
 * crossings in one pass over the left and right pairs.
 */
using System.Globalization;

namespace Orbwright.Host.Probe;

/// <summary>Measures a recording of stereo float samples as the disk sound driver writes it.</summary>
public static class Recording
{
    public static string Measure(string path)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // Integer division drops a trailing partial float, and the copy below takes its length
        // from this array.
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));

        // Skip the silence the device plays before the first frame's sound arrives.
        int first = 0;
        while (first < samples.Length && samples[first] == 0)
        {
            first++;
        }

        float peak = 0, step = 0;
        double sum = 0;
        int crossings = 0, frames = 0;
        float previous = 0;
        // The first non-zero sample may belong to the right channel; stepping back to an even
        // index keeps left samples at i, so 7 starts at 6.
        for (int i = first - (first % 2); i < samples.Length; i += 2)
        {
            float left = samples[i];
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left), MathF.Abs(samples[i + 1])));
            step = MathF.Max(step, MathF.Abs(left - previous));
            sum += left * left;
            if ((previous < 0) != (left < 0))
            {
                crossings++;
            }

            previous = left;
            frames++;
        }

        double seconds = frames / (double)Audio.SampleRate;
        // A full cycle changes sign twice, hence the halving; the Math.Max guards keep a silent or
        // empty recording from dividing by zero.
        return string.Create(CultureInfo.InvariantCulture,
            $"seconds={seconds:0.00} peak={peak:0.000} rms={Math.Sqrt(sum / Math.Max(frames, 1)):0.000} hertz={crossings / 2 / Math.Max(seconds, 1e-9):0} step={step:0.0000}");
    }
}
