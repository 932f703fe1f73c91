namespace Orbwright.Presentation;

/// <summary>What becoming current does: a cut jumps onto the new pose, a smooth change eases there.</summary>
public enum CameraTransitionType
{
    Cut = 0,
    Smooth = 1,
}
