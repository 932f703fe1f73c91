using System.Diagnostics.CodeAnalysis;

namespace Orbwright.Engine;

/// <summary>Null-safe aliveness: a destroyed object or component counts as absent.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? o) => o != null && o.IsAlive;

    public static bool Exists([NotNullWhen(true)] this Component? c) => c != null && c.IsAlive;

    public static bool Exists([NotNullWhen(true)] this Transform? t) => t != null && t.Object.IsAlive;
}
