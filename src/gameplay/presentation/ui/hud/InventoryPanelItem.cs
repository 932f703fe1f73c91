using System.Globalization;
using Orbwright.Actors;

namespace Orbwright.Presentation;

/// <summary>
/// A gear cell of the HUD: the icon of the piece the player holds and its level, counted from 1. It shows and
/// hides through its animator like a resource counter, without hiding itself.
/// </summary>
public abstract class InventoryPanelItem : Component
{
    private const string LevelFormat = "LVL {0}";

    public bool visibleOnAwake = true;
    public bool animateOnAwake;
    public Animator? animator;
    public Label? levelLabel;
    public Image? icon;
    public bool visible;
    public PlayerInventory? playerInventory;

    public PlayerInventory? PlayerInventory => playerInventory;

    public abstract bool InsideInventory();

    public abstract Sprite? GetItemSprite();

    public abstract int GetItemLevel();

    /// <summary>Takes the current player's inventory, then shows what it holds.</summary>
    public void Initialize()
    {
        playerInventory = LevelManager.I?.CurrentLevel?.Player?.Inventory as PlayerInventory;
        Refresh();
    }

    public void Show() => Show(true, false);

    public void Hide() => Hide(true, false);

    public void Show(bool animate, bool force) => SetVisible(true, animate, force);

    public void Hide(bool animate, bool force) => SetVisible(false, animate, force);

    public void Pop() => animator?.SetTrigger(AnimHash.POP);

    protected override void OnCreated()
    {
        if (visibleOnAwake)
        {
            Show(animateOnAwake, true);
        }
        else
        {
            Hide(animateOnAwake, true);
        }
    }

    private void SetVisible(bool show, bool animate, bool force)
    {
        if (AnimatedVisibility.Begin(animator, show, visible, animate, force))
        {
            AnimatedVisibility.Play(animator, show, animate);
            visible = show;
        }
    }

    protected void Refresh()
    {
        if (!InsideInventory())
        {
            Object.SetActive(false);
            return;
        }

        Show(true, true);
        if (icon != null)
        {
            icon.Sprite = GetItemSprite();
        }

        if (levelLabel != null)
        {
            levelLabel.Text = string.Format(CultureInfo.InvariantCulture, LevelFormat, GetItemLevel() + 1);
        }
    }

    /// <summary>The per-type slot of a refresh event; a value outside the enumeration has none.</summary>
    protected static EventList? Slot(EventList?[] slots, int index) => (uint)index < (uint)slots.Length ? slots[index] : null;
}
