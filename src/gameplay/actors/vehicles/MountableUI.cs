using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>
/// The raft's world panel: one button, "Mount" or "Dismount", that starts and ends a ride. It pops in
/// while the ride is offered or the rider stands still, and out otherwise.
/// </summary>
public class MountableUI : MountableComponent
{
    public const string MountText = "Mount";
    public const string DismountText = "Dismount";

    public Canvas? canvas;
    public SceneObject? mountButton;
    public Animator? mountButtonAnimator;
    public Label? mountButtonText;
    public Mountable? owner;
    public bool buttonsEnabled;

    public bool ButtonsEnabled => buttonsEnabled;

    public override void Initialize(Mountable mountable)
    {
        base.Initialize(mountable);
        ToggleButtons(false, true);
        SetLabel(MountText);
    }

    public void ToggleButtons(bool enable, bool force)
    {
        if (enable == buttonsEnabled && !force)
        {
            return;
        }

        buttonsEnabled = enable;
        SetLabel(Mountable is { Active: true } ? DismountText : MountText);
        if (mountButton == null || !mountButton.ActiveInHierarchy || mountButtonAnimator == null)
        {
            return;
        }

        if (mountButtonAnimator.GetBool(AnimHash.VISIBLE) != buttonsEnabled)
        {
            mountButtonAnimator.SetTrigger(buttonsEnabled ? AnimHash.SHOW : AnimHash.HIDE);
            mountButtonAnimator.SetBool(AnimHash.VISIBLE, buttonsEnabled);
        }
    }

    /// <summary>The button's press: ends a ride that is on, else starts one for the current level's player.</summary>
    public void Mount()
    {
        mountButtonAnimator?.SetTrigger(AnimHash.POP);
        if (Mountable.Active)
        {
            Mountable.Deactivate();
            SetLabel(MountText);
        }
        else if (LevelManager.I?.CurrentLevel?.Player is { } player)
        {
            Mountable.Activate(player);
            SetLabel(DismountText);
        }
    }

    private void SetLabel(string text)
    {
        if (mountButtonText != null)
        {
            mountButtonText.Text = text;
        }
    }
}
