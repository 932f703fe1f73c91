namespace Orbwright.Engine;

/// <summary>One test of a transition; <see cref="Parameter"/> indexes the controller's parameters.</summary>
public readonly record struct AnimatorCondition(int Parameter, Compare Compare, float Threshold)
{
    internal bool Holds(float value) => Compare switch
    {
        Compare.Equal => value == Threshold,
        Compare.NotEqual => value != Threshold,
        Compare.Greater => value > Threshold,
        _ => value < Threshold,
    };
}
