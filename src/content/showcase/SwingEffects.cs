namespace Orbwright.Content;

/// <summary>Turns the showcase figure's swing events into its blade trail and the sparks of the strike.</summary>
public sealed class SwingEffects : Component, IAnimationEventReceiver
{
    public TrailRenderer? Trail { get; set; }
    public ParticleSystem? Sparks { get; set; }

    public void OnAnimationEvent(string name, string argument)
    {
        switch (argument)
        {
            case "TrailsEnable" when Trail != null: Trail.Emitting = true; break;
            case "TrailsDisable" when Trail != null: Trail.Emitting = false; break;
            case "Hit": Sparks?.Play(); break;
        }
    }
}
