namespace Orbwright.Actors;

/// <summary>One fin of the shark: it swims after its moving point and shows only over water.</summary>
public class SharkFin : Component
{
    public float offsetY = 0.5f;
    public float movementSpeed = 2f;
    public float rotationSpeed = 2f;
    public Animator animator = null!;
    public AnimatorEventHandler? animatorEventHandler;

    /// <summary>True while the fin is shown.</summary>
    public bool Shown { get; private set; }

    public float OffsetY => offsetY;

    public float MovementSpeed => movementSpeed;

    public float RotationSpeed => rotationSpeed;

    public Animator Animator => animator;

    public AnimatorEventHandler? AnimatorEventHandler => animatorEventHandler;

    /// <summary>Shows or hides the fin; a call for the state it is in does nothing unless forced.</summary>
    public void Toggle(bool enable, bool animate, bool force)
    {
        if (enable == Shown && !force)
        {
            return;
        }

        Shown = enable;
        if (animate)
        {
            animator.SetTrigger(enable ? AnimHash.APPEAR : AnimHash.DISAPPEAR);
        }

        animator.SetBool(AnimHash.VISIBLE, enable);
    }
}
