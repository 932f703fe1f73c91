namespace Orbwright.Presentation;

/// <summary>
/// The show and hide steps shared by HUD cells that fade in and out through an animator's visible flag and
/// show and hide triggers. A change without animation snaps the flag; an animated one fires the trigger only
/// when the flag still says otherwise.
/// </summary>
public static class AnimatedVisibility
{
    /// <summary>Snaps the flag for an unanimated change and tells whether the change should go on.</summary>
    public static bool Begin(Animator? animator, bool show, bool visible, bool animate, bool force)
    {
        if (!animate)
        {
            animator?.SetBool(AnimHash.VISIBLE, show);
        }

        return visible != show || force;
    }

    /// <summary>Plays the show or hide trigger when animating and the animator is not there yet.</summary>
    public static void Play(Animator? animator, bool show, bool animate)
    {
        if (animate && animator != null && animator.GetBool(AnimHash.VISIBLE) != show)
        {
            animator.SetTrigger(show ? AnimHash.SHOW : AnimHash.HIDE);
            animator.SetBool(AnimHash.VISIBLE, show);
        }
    }
}
