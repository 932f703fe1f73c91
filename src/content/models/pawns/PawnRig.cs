namespace Orbwright.Content;

/// <summary>
/// A built pawn figure: its root (feet at the origin, facing +z) with the animator and the event handler
/// its clips call, and the points that tools, effects and the floating panel attach to.
/// </summary>
public sealed record PawnRig(
    SceneObject Root,
    Animator Animator,
    AnimatorEventHandler Events,
    Transform CenterPoint,
    Transform BillboardPoint,
    Transform HeadPoint,
    Transform LeftHandPoint,
    Transform RightHandPoint,
    Transform ChestPoint);
