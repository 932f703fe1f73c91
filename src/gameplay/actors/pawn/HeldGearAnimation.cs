namespace Orbwright.Actors;

/// <summary>The appear and disappear steps of gear a pawn holds or wears, played only while it is in the scene.</summary>
public static class HeldGearAnimation
{
    public static void Play(Animator? animator, SceneObject gear, bool enable, bool animate)
    {
        ArgumentNullException.ThrowIfNull(gear);
        if (animator == null || !gear.ActiveInHierarchy)
        {
            return;
        }

        if (animate)
        {
            animator.SetTrigger(enable ? AnimHash.APPEAR : AnimHash.DISAPPEAR);
        }

        animator.SetBool(AnimHash.VISIBLE, enable);
    }
}
