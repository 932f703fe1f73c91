/*
 * Decides which gear cells are active from three things: the expanded flag, the equipped tool and
 * what the inventory holds. Equip events, the toggle button and outside calls lead to RefreshTools
 * and RefreshArmors, which re-evaluate their cells and then the two buttons. Initialize must hand
 * the cells their inventory first, since a cell without one counts as not held.
 */
namespace Orbwright.Presentation;

/// <summary>
/// The HUD's gear cells. Collapsed it shows the tool in hand only; expanded, every tool and armour piece the
/// player holds. The user's choice is kept in the game document. It stays off on the first level.
/// </summary>
public class InventoryItemPanel : Component
{
    public SceneObject? closeButtonObject;
    public SceneObject? openButtonObject;
    public ToolItem[] toolItems = [];
    public ArmorItem[] armorItems = [];
    public bool expanded = true;
    public ToolType currentlyEquippedTool = ToolType.Axe;
    public ToolItem? currentToolItem;

    /// <summary>
    /// Set only when OnCreated adds the listeners, so OnDestroyed does not remove ones never added.
    /// </summary>
    private bool subscribed;

    public void Initialize()
    {
        foreach (var item in toolItems)
        {
            item.Initialize();
        }

        foreach (var item in armorItems)
        {
            item.Initialize();
        }
    }

    /// <summary>On opening the equipped type given is ignored: the panel keeps the tool it had.</summary>
    public void RefreshTools(ToolType equippedToolType, bool onOpen)
    {
        // None keeps the last real tool, so a collapsed panel still has one to show.
        if (equippedToolType != ToolType.None && !onOpen)
        {
            currentlyEquippedTool = equippedToolType;
        }

        foreach (var item in toolItems)
        {
            if (item.Type == currentlyEquippedTool)
            {
                currentToolItem = item;
            }

            if (ShouldShowTool(item))
            {
                item.Object.SetActive(true);
                item.Show(true, onOpen);
            }
            else
            {
                // Hiding before switching off clears the cell's visible flag; otherwise the next
                // unforced Show would be skipped as no change.
                item.Hide(true, false);
                item.Object.SetActive(false);
                item.Transform.SetAsFirstSibling();
            }
        }

        RefreshButtonVisuals();
    }

    public void RefreshArmors()
    {
        foreach (var item in armorItems)
        {
            // Moving the cells to the front in turn reverses them: under one parent, a, b, c in
            // the array end up as c, b, a.
            item.Transform.SetAsFirstSibling();
            if (ShouldShowArmor(item))
            {
                item.Object.SetActive(true);
                item.Show(true, false);
            }
            else
            {
                item.Hide(true, false);
                item.Object.SetActive(false);
            }
        }

        RefreshButtonVisuals();
    }

    /// <summary>The toggle button: the new state is saved.</summary>
    public void PanelButton()
    {
        Vibration.Vibrate(HapticTypes.LightImpact);
        // Runs before the flag flips, so the negation passes the state about to be entered.
        SoundManager.I?.PanelExpand(!expanded);
        if (expanded)
        {
            Collapse();
        }
        else
        {
            Expand();
        }

        // Read after Expand or Collapse, so the new state is what gets saved.
        Save.GameData.panelToolsExpanded = expanded;
        Save.GameData.Save();
    }

    protected override void OnCreated()
    {
        expanded = Save.GameData.panelToolsExpanded;
        if (Save.GameData.currentLevel <= 0)
        {
            Object.SetActive(false);
            return;
        }

        var events = EventManager.Events;
        events.OnToolEquipped.AddListener(OnToolEquipped);
        events.OnArmorEquipped.AddListener(OnArmorEquipped);
        events.OnToolUpgradeNeeded.AddListener(PopCurrentTool);
        subscribed = true;
    }

    protected override void OnDestroyed()
    {
        if (!subscribed)
        {
            return;
        }

        var events = EventManager.Events;
        events.OnToolEquipped.RemoveListener(OnToolEquipped);
        events.OnArmorEquipped.RemoveListener(OnArmorEquipped);
        events.OnToolUpgradeNeeded.RemoveListener(PopCurrentTool);
    }

    private void OnToolEquipped(ToolType type) => RefreshTools(type, false);

    private void OnArmorEquipped(ArmorType type)
    {
        if (expanded)
        {
            RefreshArmors();
        }
        else
        {
            // New armour opens a collapsed panel so the piece can be seen; this path does not
            // write the saved choice.
            Expand();
        }
    }

    private void Expand()
    {
        if (!expanded)
        {
            // Flipped before the refreshes, because ShouldShowTool and ShouldShowArmor read it.
            expanded = true;
            RefreshTools(currentlyEquippedTool, false);
            RefreshArmors();
        }
    }

    private void Collapse()
    {
        if (expanded)
        {
            expanded = false;
            RefreshTools(currentlyEquippedTool, false);
            RefreshArmors();
        }
    }

    /// <summary>
    /// Does nothing until RefreshTools has found a cell for the equipped tool.
    /// </summary>
    private void PopCurrentTool() => currentToolItem?.Pop();

    /// <summary>
    /// Collapsed with the axe equipped, only the axe cell passes, and only if the player holds an
    /// axe.
    /// </summary>
    private bool ShouldShowTool(ToolItem item) => (item.Type == currentlyEquippedTool || expanded) && item.InsideInventory();

    private bool ShouldShowArmor(ArmorItem item) => expanded && item.InsideInventory();

    private void RefreshButtonVisuals()
    {
        closeButtonObject?.SetActive(expanded);
        openButtonObject?.SetActive(!expanded);
    }
}
