using System.Diagnostics.CodeAnalysis;

namespace Orbwright.Engine;

/// <summary>
/// Finds what lies under a window pixel: screen canvases first (highest order first, last drawn
/// first), then the nearest of world panels and colliders along the world camera's ray. A panel
/// behind a collider (the planet) is not hit.
/// </summary>
internal static class PointerRaycaster
{
    static readonly List<Canvas> roots = [];

    public static bool Raycast(Vector2 pixel, bool interfaceOnly, out PointerHit hit)
    {
        InterfaceLoop.CollectRoots(roots);
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var canvas = roots[i];
            if (canvas.Mode != CanvasMode.Screen) continue;
            // The window may have changed size since the last layout.
            canvas.FitToScreen();
            var world = ScreenToWorld(canvas, pixel);
            if (HitTree(canvas.Transform, world, true, true, out var graphic))
            {
                hit = new PointerHit(graphic.Object, world, 0f, canvas, graphic);
                return true;
            }
        }

        float best = float.PositiveInfinity;
        PointerHit? found = null;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            var canvas = roots[i];
            if (canvas.Mode != CanvasMode.World || !PointerRays.TryGetRay(canvas.EventCamera, pixel, out var ray)) continue;
            if (!PlaneHit(canvas.Transform, ray, out float distance) || distance >= best) continue;
            var world = ray.GetPoint(distance);
            if (!HitTree(canvas.Transform, world, true, true, out var graphic)) continue;
            if (Physics.Raycast(ray.Origin, ray.Direction, out _, distance, LayerMask.Everything, TriggerQuery.Ignore)) continue;
            best = distance;
            found = new PointerHit(graphic.Object, world, distance, canvas, graphic);
        }

        if (!interfaceOnly && PointerRays.TryGetRay(EventSystem.WorldCamera, pixel, out var worldRay)
            && Physics.Raycast(worldRay.Origin, worldRay.Direction, out var rayHit, best, LayerMask.Everything, TriggerQuery.Ignore))
        {
            found = new PointerHit(rayHit.Collider.Object, rayHit.Point, rayHit.Distance, Collider: rayHit.Collider);
        }

        hit = found ?? default;
        return found.HasValue;
    }

    /// <summary>The world point under a window pixel on a screen canvas.</summary>
    public static Vector3 ScreenToWorld(Canvas canvas, Vector2 pixel)
    {
        var local = pixel / Canvas.ScreenScale() + canvas.RectTransform.Rect.Min;
        return canvas.Transform.TransformPoint(new Vector3(local, 0f));
    }

    /// <summary>Where a ray meets the plane of an element (its local z = 0), in front of the ray's origin.</summary>
    public static bool PlaneHit(Transform t, in Ray ray, out float distance)
    {
        var normal = t.Forward;
        float facing = Vector3.Dot(ray.Direction, normal);
        distance = 0f;
        if (MathF.Abs(facing) < 1e-6f) return false;
        distance = Vector3.Dot(t.Position - ray.Origin, normal) / facing;
        return distance > 0f;
    }

    /// <summary>The topmost pointer target under a world point in a subtree: children before parents, last first.</summary>
    static bool HitTree(Transform t, Vector3 world, bool blocking, bool root, [NotNullWhen(true)] out Graphic? hit)
    {
        hit = null;
        var o = t.Object;
        if (!o.ActiveSelf) return false;
        // A subtree shrunk to nothing (a button popped out) covers no point; its inverse would be singular.
        var scale = t.LocalScale;
        if (scale.X == 0f || scale.Y == 0f) return false;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas nested when !root && !nested.Enabled:
                    return false;
                case CanvasGroup group when group.IsActiveAndEnabled:
                    blocking = group.IgnoreParentGroups ? group.BlocksPointer : blocking && group.BlocksPointer;
                    break;
                case RectClip clip when clip.IsActiveAndEnabled && !clip.Contains(world):
                    return false;
            }
        }
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            if (HitTree(t.GetChild(i), world, blocking, false, out hit)) return true;
        }
        if (!blocking) return false;
        Vector2? local = null;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Graphic g || !g.PointerTarget || !g.IsActiveAndEnabled) continue;
            if (local is null)
            {
                var p = t.InverseTransformPoint(world);
                local = new Vector2(p.X, p.Y);
            }
            if (g.Contains(local.Value))
            {
                hit = g;
                return true;
            }
        }
        return false;
    }
}
