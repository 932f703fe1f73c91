/*
 * Decides where a rotation goes on reaching a target, if it has one.
 */
namespace Orbwright.Foundation;

public enum AnimationRotationMode
{
    Constant = 0,
    ToSingle = 1,
    ToLooped = 2,
    ToAndBackSingle = 3,
    ToAndBackLooped = 4,
}
