namespace Orbwright.Engine;

/// <summary>Whether a contact or overlap began this step, goes on, or ended.</summary>
internal enum NoticeKind
{
    Enter,
    Stay,
    Exit,
}
