using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>The sign over a coming-soon marker; its button answers with a playful line.</summary>
public class ComingSoonUI : Component
{
    public static readonly string[] Messages = ["Chill Out", "Patience, please!", "Stop it", "Hold on..", "We are working on it", "It's coming!"];

    public InfoPopup? comingSoonInfoPopup;
    public Animator? comingSoonAnimator;
    public AnimatorEventHandler? comingSoonAnimatorEventHandler;

    /// <summary>A hidden sign is switched on; one already up plays its show again.</summary>
    public void Show()
    {
        if (Object.ActiveInHierarchy)
        {
            comingSoonAnimator?.SetTrigger(AnimHash.SHOW);
        }
        else
        {
            Object.SetActive(true);
        }
    }

    public void Hide() => comingSoonAnimator?.SetTrigger(AnimHash.HIDE);

    public void ComingSoonButton() => comingSoonInfoPopup?.Show(Messages.GetRandomElement(), null);
}
