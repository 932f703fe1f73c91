namespace Orbwright.Engine;

/// <summary>A particle system or trail that the effect stage advances each frame while it is enabled.</summary>
internal interface IEffectStep
{
    int StepIndex { get; set; }
    bool UnscaledTime { get; }
    void Advance(float seconds);
}
