/*
 * Finishes a construction and keeps the delivery counts of its resources. CompleteConstruction
 * sets the flag and starts a sequence that hides the pad, plays sound and effects, raises the
 * events, saves the record and may end with an interstitial. RequiredResource counts sent and
 * arrived amounts separately, because items take time to fly in.
 */
using System.Collections;
using Orbwright.Presentation;

namespace Orbwright.World;

public partial class Construction
{
    const string PadInvisibleState = "Invisible";

    /// <summary>Starts the completion sequence, once.</summary>
    public void CompleteConstruction()
    {
        if (Completed)
        {
            return;
        }

        // Set before the sequence starts, so a second call during its waits returns early.
        Completed = true;
        StartSequence(CompletionSequence());
    }

    IEnumerator CompletionSequence()
    {
        if (interactableAnimator != null)
        {
            interactableAnimator.SetTrigger(AnimHash.HIDE);
            interactableAnimator.SetBool(AnimHash.VISIBLE, false);
        }

        if (interactableAnimatorEventHandler != null && interactableAnimatorEventHandler.IsActiveAndEnabled)
        {
            // The pad object stays active until its animator reports the invisible state;
            // switching it off now would cut the hide animation short.
            interactableAnimatorEventHandler.AddStateEvent(PadInvisibleState, () => interactable?.SetActive(false), 0f);
        }
        else
        {
            // Without a pad animation nothing would ever report the pad hidden.
            interactable?.SetActive(false);
        }

        SoundManager.I?.ConstructionCompleted(soundType, Object);
        if (constructionCompleteEffects.Enabled)
        {
            EffectManager.Spawn(constructionCompleteEffects.Value, Transform.Position, Transform.Rotation, true);
        }

        if (onComplete != null)
        {
            if (onComplete.eventDelay > 0f)
            {
                yield return Wait.Seconds(onComplete.eventDelay);
            }

            // The search includes inactive children, so a refinery that is still switched off
            // counts too.
            if (animatorEventHandler != null && GetComponentInChildren<Refinery>(true) != null)
            {
                SoundManager.I?.QuickTech();
            }

            onComplete.action.Invoke();
        }

        onCompleted.Invoke();
        // Saved after both events have run but before the advertisement delay, so the record does
        // not depend on that wait finishing.
        Record.CompleteConstruction(elementIndex, save: true);
        if (showInterstitial)
        {
            yield return Wait.Seconds(Remotes.Config.delayCompleteConstructionInterstitial);
            Remotes.ShowInterstitial(AdConfig.AD_INTERSTITIAL_CONSTRUCTION_COMPLETED, null);
        }
    }

    /// <summary>
    /// One resource of the current stage: how much it asks for, how much has left the player (arrived or
    /// still flying) and how much has arrived.
    /// </summary>
    public sealed class RequiredResource(ResourceData resourceData, int totalAmount, int currentAmount)
    {
        public ResourceData resourceData = resourceData;
        public int totalAmount = totalAmount;
        public int currentAmount = currentAmount;
        public int confirmedAmount = currentAmount;

        /// <summary>What is still to be sent.</summary>
        public int RemainingAmountCurrent => totalAmount - currentAmount;

        /// <summary>What has still to arrive.</summary>
        public int RemainingAmountConfirmed => totalAmount - confirmedAmount;

        /// <summary>
        /// True as soon as enough has been sent, while items may still be flying; Confirmed turns
        /// true only when they have arrived.
        /// </summary>
        public bool Completed => currentAmount >= totalAmount;

        public bool Confirmed => confirmedAmount >= totalAmount;

        public void Set(int amount) => currentAmount = confirmedAmount = Math.Min(totalAmount, amount);

        /// <summary>
        /// Sending stops at the total: with 4 of 10 sent, adding 8 gives 10, not 12.
        /// </summary>
        public void Add(int amount) => currentAmount = Math.Min(totalAmount, currentAmount + amount);

        /// <summary>
        /// Arrivals cannot exceed what was sent. With 10 of 10 sent and 4 arrived, confirming 3
        /// gives 7, so Completed is true, Confirmed is false and 3 have still to arrive.
        /// </summary>
        public void Confirm(int amount) => confirmedAmount = Math.Min(currentAmount, confirmedAmount + amount);
    }
}
