using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>A leg's small health bar in the world: it eases toward the leg's health and shows from the first wound.</summary>
public class KrakenLegUI : Component
{
    const float EaseRate = 10f;

    public Animator animator = null!;
    public Image healthBarFill = null!;
    public KrakenLeg? krakenLeg;
    public float healthCurrent;

    public bool HealthBarEnabled { get; private set; }

    public void Initialize(KrakenLeg krakenLeg)
    {
        this.krakenLeg = krakenLeg;
        ToggleHealthBar(false, false, true);
    }

    /// <summary>A panel that is not shown only records the flag; its animator would not hear it.</summary>
    public void ToggleHealthBar(bool enable, bool animate, bool force)
    {
        if (enable == HealthBarEnabled && !force)
        {
            return;
        }

        HealthBarEnabled = enable;
        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        if (animate)
        {
            animator.SetTrigger(enable ? AnimHash.SHOW : AnimHash.HIDE);
        }

        animator.SetBool(AnimHash.VISIBLE, enable);
    }

    public void SetHealth(float amount)
    {
        var full = krakenLeg?.HealthFull ?? 0f;
        healthCurrent = Math.Clamp(amount, 0f, Math.Max(full, 0f));
        healthBarFill.FillAmount = full > 0f ? healthCurrent / full : 0f;
    }

    public void OnLateUpdate(float deltaTime)
    {
        if (krakenLeg == null || healthCurrent == krakenLeg.HealthCurrent)
        {
            return;
        }

        var step = Maths.Clamp01(Curves.easeOut.Evaluate(deltaTime * EaseRate));
        SetHealth(healthCurrent + ((krakenLeg.HealthCurrent - healthCurrent) * step));
        ToggleHealthBar(true, true, false);
    }

    public void OnCut()
    {
        ToggleHealthBar(false, true, false);
        SetHealth(0f);
    }
}
