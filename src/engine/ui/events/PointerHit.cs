namespace Orbwright.Engine;

/// <summary>
/// What the pointer is over: an interface element (with its canvas) or a collider. The distance is
/// along the camera's ray, 0 for screen canvases.
/// </summary>
public readonly record struct PointerHit(SceneObject Object, Vector3 WorldPosition, float Distance,
    Canvas? Canvas = null, Graphic? Graphic = null, Collider? Collider = null)
{
    public bool IsInterface => Graphic is not null;
}
