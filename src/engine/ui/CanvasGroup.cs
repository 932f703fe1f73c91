namespace Orbwright.Engine;

/// <summary>
/// Fades and locks a subtree of the interface at once. A group at alpha 0 is not drawn but still
/// catches the pointer unless <see cref="BlocksPointer"/> is off.
/// </summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;

    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When off, buttons, sliders and scroll views below ignore the pointer (they still block it).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, nothing below is hit by the pointer.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When set, groups further up do not reach below this one.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the element at <paramref name="o"/> takes input, by every group above it.</summary>
    public static bool AllowsInteraction(SceneObject o)
    {
        ArgumentNullException.ThrowIfNull(o);
        for (var t = o.Transform; t is not null; t = t.Parent)
        {
            var components = t.Object.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is CanvasGroup g && g.IsActiveAndEnabled)
                {
                    if (!g.Interactable) return false;
                    if (g.IgnoreParentGroups) return true;
                }
            }
        }
        return true;
    }
}
