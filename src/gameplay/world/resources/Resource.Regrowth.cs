using System.Collections;

namespace Orbwright.World;

// Growing back after the regeneration delay.
public partial class Resource
{
    /// <summary>Back to full with the same total as before; the animator runs for the length of the state it was in.</summary>
    IEnumerator RegenerationSequence()
    {
        yield return Wait.Seconds(regenerationRateCurrent);
        isRegenerating = true;
        SetAnimator(true);
        currentStage = 0;
        HealthCurrent = healthTotal;
        if (resourceStages.Length > 0)
        {
            resourceStages[0]?.SetActive(true);
        }

        resourceStageStatic?.SetActive(false);
        if (collider != null)
        {
            collider.Enabled = true;
        }

        animator?.SetTrigger(AnimHash.REGENERATE);
        ToggleFullEffects(true);
        float length = animator?.CurrentState(0).Length ?? 0f;
        yield return Wait.Seconds(length);
        isRegenerating = false;
        SetAnimator(false);
    }

    void ToggleFullEffects(bool active)
    {
        if (!fullResourcesEffects.Enabled)
        {
            return;
        }

        foreach (var effect in fullResourcesEffects.Value)
        {
            effect?.effect?.SetActive(active);
        }
    }
}
