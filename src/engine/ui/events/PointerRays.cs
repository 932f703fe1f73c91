/*
 * Casts a ray through a window pixel from the given camera, or the main one when null, and reports
 * false when neither is active.
 */
namespace Orbwright.Engine;

/// <summary>Rays from a camera through window pixels.</summary>
internal static class PointerRays
{
    public static bool TryGetRay(Camera? camera, Vector2 pixel, out Ray ray)
    {
        camera ??= Camera.Main;
        if (camera is null || !camera.IsActiveAndEnabled)
        {
            ray = default;
            return false;
        }
        ray = camera.ScreenPointToRay(new Vector3(pixel, 0f));
        return true;
    }
}
