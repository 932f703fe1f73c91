namespace Orbwright.Content;

/// <summary>Holds a hero's animator parameters at set values once the scene is awake, so it keeps one pose.</summary>
public sealed class PosedHero : Component
{
    public Animator? Animator { get; set; }
    public int ActionType { get; set; }
    public int MovementType { get; set; }
    public float SpeedZ { get; set; }
    public int EffectType { get; set; }

    protected override void OnStart()
    {
        if (Animator == null)
            throw new InvalidOperationException($"{Object.Name} has no animator to pose.");
        Animator.SetInt(HeroAnimation.ActionType, ActionType);
        Animator.SetInt(HeroAnimation.MovementType, MovementType);
        Animator.SetFloat(HeroAnimation.SpeedZ, SpeedZ);
        Animator.SetInt(HeroAnimation.EffectType, EffectType);
    }
}
