using System.Runtime.CompilerServices;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// Pooled world popups over gathered and collected items, turned to the world camera. A popup keeps
/// every callback it was ever given, so each copy is wired to go back to its pool once, at first use.
/// </summary>
public static class WorldPopups
{
    const int PoolSize = 3;

    static readonly ConditionalWeakTable<InfoPopup, object> Wired = [];

    /// <summary>The inline icon of a sprite as world texts write it.</summary>
    public static string SpriteTag(string spriteAsset) => "<sprite=\"" + spriteAsset + "Overlay\" index=0>";

    public static InfoPopup? Show(Template? template, string text, Vector3 position) => Show(template, text, null, position);

    public static InfoPopup? Show(Template? template, string text, string? title, Vector3 position)
    {
        if (template == null || PoolManager.Spawn(template, PoolSize, PoolSize).GetComponent<InfoPopup>() is not { } popup)
        {
            return null;
        }

        Action? callback = null;
        if (!Wired.TryGetValue(popup, out _))
        {
            Wired.Add(popup, template);
            callback = () => PoolManager.Return(template, popup.Object);
        }

        // The popup takes a local pose; the pool's holder may stand anywhere.
        var rotation = CameraManager.I?.WorldCameraRotation ?? Quaternion.Identity;
        var parent = popup.Transform.Parent;
        var localPosition = parent != null ? parent.InverseTransformPoint(position) : position;
        var localRotation = parent != null ? Quaternion.Inverse(parent.Rotation) * rotation : rotation;
        var scale = template.Prototype.Transform.LocalScale;
        if (title is null)
        {
            popup.Show(text, localPosition, localRotation, scale, callback);
        }
        else
        {
            popup.Show(text, title, localPosition, localRotation, scale, callback);
        }

        return popup;
    }
}
