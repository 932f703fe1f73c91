namespace Orbwright.Engine;

/// <summary>
/// Left-handed view and projection matrices (row vectors, looking along +z) that map into the
/// drawing side's clip space, depth -1 at the near plane and +1 at the far one.
/// </summary>
public static class Projection
{
    /// <summary>The widest and narrowest views drawn: a camera may be zoomed past them, and is drawn at the limit.</summary>
    public const float MinFieldOfView = 1f;
    public const float MaxFieldOfView = 179f;

    /// <summary>A field of view brought into the range a projection can be made from (NaN becomes the narrowest).</summary>
    public static float ClampFieldOfView(float degrees) =>
        float.IsNaN(degrees) ? MinFieldOfView : Math.Clamp(degrees, MinFieldOfView, MaxFieldOfView);

    /// <summary>
    /// A perspective projection whose field of view spans the shorter side of a target of the given
    /// aspect (width over height), so one setting serves landscape and portrait.
    /// </summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(ClampFieldOfView(fieldOfViewDegrees) * MathF.PI / 360f);
        float sx, sy;
        if (aspect >= 1f)
        {
            sy = f;
            sx = f / aspect;
        }
        else
        {
            sx = f;
            sy = f * aspect;
        }
        return new Matrix4x4(
            sx, 0, 0, 0,
            0, sy, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * near * far / (far - near), 0);
    }

    /// <summary>An orthographic projection whose half-size spans half the shorter side.</summary>
    public static Matrix4x4 Orthographic(float halfSize, float aspect, float near, float far)
    {
        float hw = aspect >= 1f ? halfSize * aspect : halfSize;
        float hh = aspect >= 1f ? halfSize : halfSize / aspect;
        return new Matrix4x4(
            1f / hw, 0, 0, 0,
            0, 1f / hh, 0, 0,
            0, 0, 2f / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1);
    }

    /// <summary>World to view for an eye at a position with a rotation (scale ignored).</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation)
    {
        var pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(pose, out var view);
        return view;
    }
}
