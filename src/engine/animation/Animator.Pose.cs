/*
 * Samples the clips the layers play and writes the blended result to the objects below the
 * animator. Bind resolves the controller's properties once, and from then on a property's index
 * addresses all the arrays here. WritePose runs at the end of a full step: it goes through the
 * layers from first to last, gathers values in pose through Put, then writes out those that
 * changed. Frame stamps tell which entries belong to the present frame, so the arrays need no
 * clearing.
 */
namespace Orbwright.Engine;

/// <summary>
/// Turns layer states into values on the tree. A property no playing state drives goes back to the value it
/// had when the animator bound; a value is only written when it changes.
/// </summary>
public sealed partial class Animator
{
    private static readonly List<IAnimatable> AnimatableScratch = [];

    private bool bound;
    private PropertyBinding?[] bindings = [];
    private Vector4[] rest = [];
    private Vector4[] pose = [];
    private Vector4[] written = [];
    private Vector4[] sourceValues = [];
    private int[] poseStamp = [];
    private int[] sourceStamp = [];
    private int[] targetStamp = [];
    private int frameStamp;

    /// <summary>
    /// Whatever the tree holds at this moment becomes the resting pose, so this has to run before
    /// the first pose is written.
    /// </summary>
    private void Bind()
    {
        bound = true;
        var keys = controller!.Properties;
        var count = keys.Count;
        bindings = new PropertyBinding?[count];
        rest = new Vector4[count];
        written = new Vector4[count];
        pose = new Vector4[count];
        sourceValues = new Vector4[count];
        poseStamp = new int[count];
        sourceStamp = new int[count];
        targetStamp = new int[count];
        // The new stamp arrays hold 0 too; WritePose increments before use, so its first stamp is
        // 1 and no entry looks filled.
        frameStamp = 0;
        for (var i = 0; i < count; i++)
        {
            var binding = PropertyBinding.Resolve(Transform, keys[i], AnimatableScratch);
            bindings[i] = binding;
            // A property that resolves to nothing rests at zero, and its null binding is skipped
            // when writing.
            rest[i] = binding?.Read() ?? default;
            written[i] = rest[i];
        }
    }

    /// <summary>Something else wrote the tree (a timeline): write every property again on the next step.</summary>
    internal void Invalidate()
    {
        // NaN equals nothing, so the comparison in WritePose fails for every property. The resting
        // values stay as they are.
        var unknown = new Vector4(float.NaN);
        for (var i = 0; i < written.Length; i++) written[i] = unknown;
        settled = false;
        dirty = true;
    }

    private void Unbind()
    {
        bound = false;
        bindings = [];
    }

    private void WritePose()
    {
        var stamp = ++frameStamp;
        var keys = controller!.Properties;
        for (var i = 0; i < layers.Length; i++)
        {
            var run = layers[i];
            // The first layer counts in full, whatever its Weight holds.
            var weight = i == 0 ? 1f : run.Weight;
            if (weight <= 0f) continue;
            var states = controller.Layers[i].States;
            if (run.Next < 0)
            {
                var state = states[run.State];
                if (state.Clip == null) continue;
                var time = ClipTime(state, run.Time);
                var curves = state.Clip.Curves;
                var map = state.CurveProperties;
                for (var c = 0; c < map.Length; c++)
                {
                    var k = map[c];
                    Put(k, stamp, keys[k].Channel, curves[c].Sample(time), weight);
                }
                continue;
            }

            // FadeDuration is above zero here, because BeginTransition enters the target at once
            // for any other duration.
            var fade = Math.Clamp(run.Fade / run.FadeDuration, 0f, 1f);
            var source = states[run.State];
            var target = states[run.Next];
            if (source.Clip != null)
            {
                var time = ClipTime(source, run.Time);
                var map = source.CurveProperties;
                for (var c = 0; c < map.Length; c++)
                {
                    // Kept aside rather than Put, because Beneath must still give the lower
                    // layers' value while this layer blends.
                    sourceValues[map[c]] = source.Clip.Curves[c].Sample(time);
                    sourceStamp[map[c]] = stamp;
                }
            }
            if (target.Clip != null)
            {
                var time = ClipTime(target, run.NextTime);
                var map = target.CurveProperties;
                for (var c = 0; c < map.Length; c++)
                {
                    var k = map[c];
                    var channel = keys[k].Channel;
                    var from = sourceStamp[k] == stamp ? sourceValues[k] : Beneath(k, stamp);
                    Put(k, stamp, channel, ClipValue.Blend(channel, from, target.Clip.Curves[c].Sample(time), fade), weight);
                    targetStamp[k] = stamp;
                }
            }
            if (source.Clip != null)
            {
                var map = source.CurveProperties;
                for (var c = 0; c < map.Length; c++)
                {
                    var k = map[c];
                    if (targetStamp[k] == stamp) continue;
                    var channel = keys[k].Channel;
                    // A property only the source drives fades out to what lies beneath: at fade
                    // 0.25 it has gone a quarter of the way.
                    Put(k, stamp, channel, ClipValue.Blend(channel, sourceValues[k], Beneath(k, stamp), fade), weight);
                }
            }
        }

        var generationAtStart = generation;
        for (var k = 0; k < bindings.Length; k++)
        {
            var value = poseStamp[k] == stamp ? pose[k] : rest[k];
            if (value == written[k]) continue;
            written[k] = value;
            bindings[k]?.Write(value);
            // A write may disable or reset this animator; the remaining values would then belong
            // to a pose that no longer holds.
            if (generationAtStart != generation || !IsActiveAndEnabled) return;
        }
    }

    /// <summary>What lower layers (or the resting pose) hold for a property this frame.</summary>
    private Vector4 Beneath(int k, int stamp) => poseStamp[k] == stamp ? pose[k] : rest[k];

    private void Put(int k, int stamp, ClipChannel channel, Vector4 value, float weight)
    {
        var below = Beneath(k, stamp);
        pose[k] = weight >= 1f ? value : ClipValue.Blend(channel, below, value, weight);
        poseStamp[k] = stamp;
    }

    /// <summary>
    /// Turns passes into seconds. With a clip of 2 seconds, 2.25 gives 0.5 when looping, while a
    /// state that does not loop holds at 2.
    /// </summary>
    private static float ClipTime(AnimatorState state, float normalized)
    {
        var length = state.Clip!.Length;
        if (state.Loops) return (normalized - MathF.Floor(normalized)) * length;
        return Math.Min(normalized, 1f) * length;
    }
}
