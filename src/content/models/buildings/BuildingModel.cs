namespace Orbwright.Content;

/// <summary>
/// A built building: its root (standing on its origin, y up) with the animator that assembles it and
/// the event handler its clips call; how many stages it has; where gathered resources fly to, where
/// its pad and board stand; and, when it has them, its works (a refinery's own animator), the ground
/// it lifts, its doors and the points a walk into it follows.
/// </summary>
public sealed record BuildingModel(
    SceneObject Root,
    Animator Animator,
    AnimatorEventHandler Events,
    int StageCount,
    Transform GibPoint,
    Transform PadPoint,
    Transform BoardPoint)
{
    public WorksModel? Works { get; init; }
    public Transform? Ground { get; init; }
    public Transform[] Doors { get; init; } = [];
    public Transform[] Waypoints { get; init; } = [];
}

/// <summary>The working part of a refinery: its animator and event handler, and where its products appear.</summary>
public sealed record WorksModel(SceneObject Root, Animator Animator, AnimatorEventHandler Events, Transform OutputPoint);
