/*
 * Writes a construction's outstanding requirements as rich text, sizes the board to fit and drives
 * its show, pop and hide animations. Construction calls Initialize once its saved amounts are
 * restored, then UpdateRequirementsUI after each arrival and stage change. That method either
 * passes to ShowRequirements or hides the board, and the animator's VISIBLE flag remembers which
 * state it is in.
 */
using System.Text;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>
/// The world-space requirement board of a construction: one line per resource of the current stage,
/// what has arrived over the total and the resource's icon. It grows with its lines and hides itself when
/// nothing is left to build.
/// </summary>
public class ConstructionUI : Component
{
    const float HideDelay = 0.2f;

    public Animator? animator;
    public AnimatorEventHandler? animatorEventHandler;
    public RectTransform? requirementsRect;
    public Label? requirementsText;
    public float requirementsRowSize = 200f;
    public float requirementsPadding = 100f;

    public Construction? construction;
    public bool initialized;

    readonly StringBuilder lines = new();

    public RectTransform? RequirementsRect => requirementsRect;

    public Label? RequirementsText => requirementsText;

    public Animator? Animator => animator;

    public AnimatorEventHandler? AnimatorEventHandler => animatorEventHandler;

    public void Initialize(Construction construction)
    {
        // Set before the update, which returns early without a construction.
        this.construction = construction;
        UpdateRequirementsUI();
        initialized = true;
    }

    public void UpdateRequirementsUI()
    {
        if (construction == null)
        {
            return;
        }

        if (!construction.Completed && construction.Unlocked && construction.CurrentStage < construction.StageRequirements.Length)
        {
            ShowRequirements(construction);
            return;
        }

        if (!Object.ActiveInHierarchy)
        {
            return;
        }

        // A board that is not showing has no hide animation to wait for, so it is switched off at
        // once.
        if (animator == null || !animator.GetBool(AnimHash.VISIBLE))
        {
            Object.SetActive(false);
            return;
        }

        animator.SetTrigger(AnimHash.HIDE);
        animator.SetBool(AnimHash.VISIBLE, false);
        var board = Object;
        if (GameUI.I is { } host && host.IsActiveAndEnabled)
        {
            // The delay runs on the GameUI host rather than on this board and leaves the hide
            // animation time to play; without an active host the board goes at once.
            host.StartDelayed(() => board.SetActive(false), HideDelay);
        }
        else
        {
            board.SetActive(false);
        }
    }

    protected override void OnEnabled()
    {
        // The construction sets Initialized at the end of its own set-up, so being enabled during
        // set-up does not refresh the board early.
        if (initialized && construction is { Initialized: true })
        {
            UpdateRequirementsUI();
        }
    }

    void ShowRequirements(Construction shown)
    {
        lines.Clear();
        var types = shown.CurrentResourceTypes;
        foreach (var type in types)
        {
            // Direct indexing holds because SetupCurrentResources builds the type array and the
            // dictionary from the same entries.
            var required = shown.CurrentResources[type];
            if (lines.Length > 0)
            {
                lines.Append("<br>");
            }

            // Arrived amounts round down and totals round up, so shortened numbers do not make a
            // requirement look met too soon.
            lines.Append(MathExt.GetNumberWithSuffix(required.confirmedAmount, rounding: RoundingType.Down))
                .Append("<size=50%>/")
                .Append(MathExt.GetNumberWithSuffix(required.totalAmount, rounding: RoundingType.Up))
                .Append("</size><sprite=\"")
                .Append(required.resourceData.SpriteAsset)
                .Append("\" index=0>");
        }

        if (requirementsText != null)
        {
            requirementsText.Text = lines.ToString();
        }

        if (requirementsRect != null)
        {
            // Three types at the default sizes give 100 + 200 * 3 = 700.
            requirementsRect.Height = requirementsPadding + (requirementsRowSize * types.Length);
        }

        // Text and height are set even on an inactive board; only the animation needs it active.
        if (Object.ActiveInHierarchy && animator != null)
        {
            if (animator.GetBool(AnimHash.VISIBLE))
            {
                animator.SetTrigger(AnimHash.POP);
            }
            else
            {
                animator.SetTrigger(AnimHash.SHOW);
                animator.SetBool(AnimHash.VISIBLE, true);
            }
        }
    }
}
