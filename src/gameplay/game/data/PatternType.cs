/*
 * Numbers the pattern types explicitly; ForwardStart is 0 and therefore the default of an unset
 * field.
 */
namespace Orbwright.Game;

public enum PatternType
{
    ForwardStart = 0,
    Forward = 1,
    ForwardEnd = 2,
}
