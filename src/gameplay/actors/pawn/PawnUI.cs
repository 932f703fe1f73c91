/*
 * Each late update compares the value on display, healthCurrent, with the pawn's real health and
 * moves it nearer through SetHealth, which also writes the fill. Visibility goes through
 * ToggleHealthBar, which keeps the flag and the animator together. Pawn must be set by Initialize
 * before the other methods run.
 */
namespace Orbwright.Actors;

/// <summary>The health bar over a pawn: its fill eases after the health, and it shows while the pawn fights or heals.</summary>
public class PawnUI : PawnComponent
{
    private const float FillEaseRate = 10f;

    /// <summary>Closer than this, the shown value takes the health exactly, so that the easing ends.</summary>
    private const float FillSnap = 1e-3f;

    public Canvas? canvas;
    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;
    public Image? healthBarFill;
    public float healthCurrent;
    public float healthBarDisappearTime;

    public bool HealthBarEnabled { get; private set; }

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        // Forced, since HealthBarEnabled starts false and an unforced call would return before
        // writing the animator.
        ToggleHealthBar(false, false, true);
    }

    public void ToggleHealthBar(bool enable, bool animate, bool force)
    {
        if (enable == HealthBarEnabled && !force)
        {
            return;
        }

        // The flag changes even when the animator is missing or the object inactive; only the
        // animator writes are skipped.
        HealthBarEnabled = enable;
        if (animator != null && Object.ActiveInHierarchy)
        {
            if (animate)
            {
                animator.SetTrigger(enable ? AnimHash.SHOW : AnimHash.HIDE);
            }

            animator.SetBool(AnimHash.VISIBLE, enable);
        }
    }

    public void SetHealth(float amount)
    {
        var full = Pawn.Health.HealthFull;
        healthCurrent = Maths.Clamp(amount, 0f, full);
        if (healthBarFill != null)
        {
            healthBarFill.FillAmount = full > 0f ? healthCurrent / full : 0f;
        }
    }

    public override void OnLateUpdate(float deltaTime)
    {
        var health = Pawn.Health;
        var current = health.HealthCurrent;
        var regenerates = health.HealthData.RegenerationRate > 0f;
        var barEnd = Pawn.Combat.CombatStartTime + health.HealthData.HealthBarDisappearDelay;
        if (healthCurrent != current)
        {
            var shown = Maths.LerpUnclamped(healthCurrent, current, Curves.easeOut.Evaluate(FillEaseRate * deltaTime));
            // The snap distance grows with full health: 0.1 for a pawn of 100, but at least 0.001.
            // Without it the exact comparison above could keep seeing a tiny difference.
            SetHealth(MathF.Abs(current - shown) < FillSnap * MathF.Max(1f, health.HealthFull) ? current : shown);
            ToggleHealthBar(regenerates || Clock.Time < barEnd, true, false);
        }
        else if (!regenerates && Clock.Time >= barEnd)
        {
            ToggleHealthBar(false, true, false);
        }
    }

    public override void OnDeath(AttackType attackType, Pawn? killer)
    {
        ToggleHealthBar(false, true, false);
        // Emptied at once, without the easing.
        SetHealth(0f);
    }
}
