namespace Orbwright.Content;

/// <summary>
/// A built tool or armour piece: its root (held or worn at the origin) with the animator that shows
/// and hides it, the pivot its model hangs on, and, for tools, the trails a swing draws.
/// </summary>
public sealed record GearPiece(SceneObject Root, Animator Animator, Transform Pivot, Transform? Handle, TrailRenderer[] Trails);
