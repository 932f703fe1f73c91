namespace Orbwright.Content;

/// <summary>
/// A built tool or armour piece: its root (held or worn at the origin) with the animator that shows
/// and hides it, the pivot its model hangs on, and, for tools, the trails a swing draws and the hit
/// detector: trigger colliders, off until a swing switches them on, whose entries its redirector reports.
/// </summary>
public sealed record GearPiece(
    SceneObject Root,
    Animator Animator,
    Transform Pivot,
    Transform? Handle,
    TrailRenderer[] Trails,
    RedirectOnTriggerEnter? Redirector,
    Collider[] Detectors);
