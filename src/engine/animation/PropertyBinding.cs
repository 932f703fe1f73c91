/*
 * Ties one animated property to the thing that holds it, so that poses can be applied without
 * searching the tree again. Resolve follows the key's path from the animator's root, picks a
 * holder by channel and returns a binding, or null if there is none. Read and Write then switch on
 * the same channel, packing the current value into a Vector4 and unpacking one back. The three
 * switches must agree: a channel added to ClipChannel but not handled here would be looked up on
 * components and treated as a flag.
 */
namespace Orbwright.Engine;

/// <summary>A controller property resolved on one animator's tree: reads its resting value and writes poses.</summary>
internal sealed class PropertyBinding
{
    private readonly ClipChannel channel;
    /// <summary>
    /// Resolve fills exactly one of these four holders, the one its channel needs, and leaves the
    /// others null. The null-forgiving accesses in Read and Write rely on that pairing.
    /// </summary>
    private readonly Transform? transform;
    private readonly SceneObject? target;
    private readonly RendererProperty? material;
    private readonly IAnimatable? animatable;
    /// <summary>
    /// The number the component returned from FindAnimatedProperty; it stays 0 and unused for the
    /// other holders.
    /// </summary>
    private readonly int slot;

    private PropertyBinding(ClipChannel channel, Transform? transform, SceneObject? target, RendererProperty? material, IAnimatable? animatable, int slot)
    {
        this.channel = channel;
        this.transform = transform;
        this.target = target;
        this.material = material;
        this.animatable = animatable;
        this.slot = slot;
    }

    /// <summary>The binding, or null (with a warning) when the tree has no such object or property.</summary>
    public static PropertyBinding? Resolve(Transform root, PropertyKey key, List<IAnimatable> scratch)
    {
        var at = key.Path.Length == 0 ? root : root.Find(key.Path);
        if (at == null)
        {
            Log.Warn($"Animator on \"{root.Object.Name}\" finds no object \"{key.Path}\".");
            return null;
        }
        switch (key.Channel)
        {
            case ClipChannel.LocalPosition or ClipChannel.LocalRotation or ClipChannel.LocalScale:
                return new PropertyBinding(key.Channel, at, null, null, null, 0);
            case ClipChannel.Active:
                return new PropertyBinding(key.Channel, null, at.Object, null, null, 0);
            case ClipChannel.MaterialColor or ClipChannel.MaterialFloat:
                // Null here means the object has no renderer. The property name is not checked:
                // reading one that neither the block nor the shared material has gives white or 1.
                var property = RendererProperty.Find(at.Object, key.Property);
                if (property != null) return new PropertyBinding(key.Channel, null, null, property, null, 0);
                break;
            default:
                // The caller's list is reused between calls, so it is emptied first to keep
                // components of an earlier object from being matched for this one.
                scratch.Clear();
                at.Object.GetComponents(scratch);
                foreach (var candidate in scratch)
                {
                    var found = candidate.FindAnimatedProperty(key.Property, key.Channel);
                    // The first component that offers a slot wins, so when two on the same object
                    // know the name, only the earlier one in the list is driven.
                    if (found >= 0) return new PropertyBinding(key.Channel, null, null, null, candidate, found);
                }
                break;
        }
        // Reached when the object exists but has no renderer, or no component that takes the
        // property under this channel.
        Log.Warn($"Animator on \"{root.Object.Name}\" finds no {key.Channel} \"{key.Property}\" on \"{key.Path}\".");
        return null;
    }

    /// <summary>
    /// Flags come back as 1 or 0 and single numbers in X with the rest zero, the same layout that
    /// clip keys use, so a resting value can be blended with a sampled one.
    /// </summary>
    public Vector4 Read() => channel switch
    {
        ClipChannel.LocalPosition => ClipValue.Of(transform!.LocalPosition),
        ClipChannel.LocalRotation => ClipValue.Of(transform!.LocalRotation),
        ClipChannel.LocalScale => ClipValue.Of(transform!.LocalScale),
        ClipChannel.Active => ClipValue.Of(target!.ActiveSelf),
        ClipChannel.MaterialColor => ClipValue.Of(material!.GetColor()),
        ClipChannel.MaterialFloat => ClipValue.Of(material!.GetFloat()),
        ClipChannel.Float => ClipValue.Of(animatable!.GetAnimatedFloat(slot)),
        ClipChannel.Color => ClipValue.Of(animatable!.GetAnimatedColor(slot)),
        _ => ClipValue.Of(animatable!.GetAnimatedBool(slot)),
    };

    public void Write(Vector4 value)
    {
        switch (channel)
        {
            case ClipChannel.LocalPosition: transform!.LocalPosition = ClipValue.ToVector3(value); break;
            // ToQuaternion normalises, so a blended rotation of slightly different length still
            // reaches the transform as a unit quaternion.
            case ClipChannel.LocalRotation: transform!.LocalRotation = ClipValue.ToQuaternion(value); break;
            case ClipChannel.LocalScale: transform!.LocalScale = ClipValue.ToVector3(value); break;
            // A destroyed object is skipped. The blended number counts as active from 0.5 upwards.
            case ClipChannel.Active: if (target!.IsAlive) target.SetActive(ClipValue.ToBool(value)); break;
            case ClipChannel.MaterialColor: material!.SetColor(ClipValue.ToColor(value)); break;
            case ClipChannel.MaterialFloat: material!.SetFloat(value.X); break;
            case ClipChannel.Float: animatable!.SetAnimatedFloat(slot, value.X); break;
            case ClipChannel.Color: animatable!.SetAnimatedColor(slot, ClipValue.ToColor(value)); break;
            default: animatable!.SetAnimatedBool(slot, ClipValue.ToBool(value)); break;
        }
    }
}
