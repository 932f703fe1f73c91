using Orbwright.Content;

namespace Orbwright.ArtPreview;

/// <summary>
/// Once the scene is awake, puts each building at its finished stage (or plays its assembly up to
/// a stage), sets works working, shows pads lit and pops gear in, so one still shows everything.
/// </summary>
public sealed class HoldPose : Component
{
    public List<(Animator Animator, int Stage, bool Play)> Buildings { get; } = [];
    public List<Animator> Working { get; } = [];
    public List<Animator> Pads { get; } = [];
    public List<Animator> Gear { get; } = [];

    protected override void OnStart()
    {
        foreach (var (animator, stage, play) in Buildings)
        {
            animator.SetInt(BuildingAnimation.Stage, stage);
            if (!play)
                animator.SetTrigger(BuildingAnimation.SkipToBuilt);
        }
        foreach (var a in Working)
            a.SetBool(WorksAnimation.Working, true);
        foreach (var a in Pads)
        {
            a.SetTrigger(PadAnimation.Show);
            a.SetBool(PadAnimation.Visible, true);
            a.SetTrigger(PadAnimation.Activate);
            a.SetBool(PadAnimation.Active, true);
        }
        foreach (var a in Gear)
        {
            a.SetTrigger(GearAnimation.Appear);
            a.SetBool(GearAnimation.Visible, true);
        }
    }
}
