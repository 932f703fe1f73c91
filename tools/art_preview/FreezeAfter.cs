namespace Orbwright.ArtPreview;

/// <summary>Stops an animator after a spell of game time, so a passing moment can be looked at still.</summary>
public sealed class FreezeAfter : Component
{
    Animator? animator;
    float seconds;
    float start;

    public void Set(Animator target, float after)
    {
        animator = target;
        seconds = after;
    }

    protected override void OnStart() => start = Clock.Time;

    protected override void OnFrame()
    {
        if (animator != null && animator.Speed > 0f && Clock.Time - start >= seconds)
            animator.Speed = 0f;
    }
}
