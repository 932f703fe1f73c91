namespace Orbwright.Engine;

/// <summary>Which per-frame hooks a component type overrides; only those are called.</summary>
[Flags]
internal enum HookMask
{
    None = 0,
    Frame = 1,
    LateFrame = 2,
    FixedStep = 4,
    Start = 8,
}
