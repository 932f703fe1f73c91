/*
 * Pairs a pattern type with an integer weight that starts at 1; an unset type is ForwardStart.
 */
namespace Orbwright.Game;

[Serializable]
public class PatternData
{
    public PatternType type;
    public int weight = 1;
}
