namespace Orbwright.Content;

/// <summary>Pops gear and panels in, each by its show trigger, once the scene is awake.</summary>
public sealed class RevealOnStart : Component
{
    public List<(Animator Animator, string Trigger)> Reveal { get; } = [];

    protected override void OnStart()
    {
        foreach (var (animator, trigger) in Reveal)
        {
            animator.SetTrigger(trigger);
            animator.SetBool(GearAnimation.Visible, true);
        }
    }
}
