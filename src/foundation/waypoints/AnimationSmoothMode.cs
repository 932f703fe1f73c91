/*
 * Chooses whether timed turns are eased by smoothCurve or run linearly.
 */
namespace Orbwright.Foundation;

public enum AnimationSmoothMode
{
    Disabled = 0,
    Basic = 1,
}
