/*
 * Uses reflection to work out which of four hooks a component type overrides and caches the mask
 * by type, so later instances of that type cost one lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orbwright.Engine;

/// <summary>Finds, once per type, the hooks a component type overrides.</summary>
internal static class HookMasks
{
    private static readonly ConcurrentDictionary<Type, HookMask> Cache = new();

    public static HookMask Of(Type type) => Cache.GetOrAdd(type, Find);

    private static HookMask Find(Type type)
    {
        var mask = HookMask.None;
        if (Overrides(type, "OnFrame"))
        {
            mask |= HookMask.Frame;
        }

        if (Overrides(type, "OnLateFrame"))
        {
            mask |= HookMask.LateFrame;
        }

        if (Overrides(type, "OnFixedStep"))
        {
            mask |= HookMask.FixedStep;
        }

        if (Overrides(type, "OnStart"))
        {
            mask |= HookMask.Start;
        }

        return mask;
    }

    private static bool Overrides(Type type, string name)
    {
        // The lookup yields the most derived version, so an override in an intermediate base class
        // counts too; a hook left alone reports Component as its declaring type.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        return method != null && method.DeclaringType != typeof(Component);
    }
}
