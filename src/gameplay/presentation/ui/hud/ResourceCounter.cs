using System.Collections;

namespace Orbwright.Presentation;

/// <summary>
/// One HUD counter: the amount of a resource the player owns, shortened, with the resource's inline sprite
/// behind it. It shows and hides through its animator, pops on a change, and may hide itself a while after
/// it was shown.
/// </summary>
public class ResourceCounter : Component
{
    public ResourceData? resourceData;
    public Animator? animator;
    public Label? text;
    public bool visibleOnAwake = true;
    public bool animateOnAwake;
    public float autoHideAfter;
    public Transform? particleEndPoint;
    public bool visible;
    public float autoHideTime;
    public Sequence? autoHideRoutine;

    private Action? screenRefresh;

    /// <summary>Shown in place of an owned amount when the counter stands for no resource.</summary>
    public int CustomAmount { get; set; }

    public Transform? ParticleEndPoint => particleEndPoint;

    public ResourceData? ResourceData => resourceData;

    public ResourceType Type => resourceData?.type ?? ResourceType.None;

    /// <summary>What the counter shows: the owned amount, or the custom one for no resource.</summary>
    public int Amount => Type == ResourceType.None ? CustomAmount : Save.ItemData.GetResource(Type, true).amount;

    public void Refresh()
    {
        if (text == null)
        {
            return;
        }

        var amount = MathExt.GetNumberWithSuffix(Amount, 1, false, -1, false, RoundingType.Down);
        text.Text = amount + "<sprite=\"" + (resourceData?.spriteAsset ?? "") + "\" index=0>";
    }

    public void Show() => Show(true, false);

    public void Hide() => Hide(true, false);

    public void Show(bool animate, bool force)
    {
        if (!AnimatedVisibility.Begin(animator, true, visible, animate, force))
        {
            return;
        }

        if (autoHideAfter > 0f)
        {
            autoHideTime = Clock.Time + autoHideAfter;
            if (autoHideRoutine == null && IsActiveAndEnabled)
            {
                autoHideRoutine = StartSequence(AutoHide());
            }
        }

        AnimatedVisibility.Play(animator, true, animate);
        visible = true;
    }

    public void Hide(bool animate, bool force)
    {
        if (AnimatedVisibility.Begin(animator, false, visible, animate, force))
        {
            AnimatedVisibility.Play(animator, false, animate);
            visible = false;
        }
    }

    public void Pop() => animator?.SetTrigger(AnimHash.POP);

    protected override void OnCreated()
    {
        Refresh();
        if (visibleOnAwake)
        {
            Show(animateOnAwake, true);
        }
        else
        {
            Hide(animateOnAwake, true);
        }

        if (RefreshEvent() is { } refresh)
        {
            if (GameUI.I?.GameplayScreen is { } screen)
            {
                screenRefresh = screen.RefreshResources;
                refresh.AddListener(screenRefresh);
            }

            refresh.AddListener(Refresh);
            refresh.AddListener(Pop);
        }
    }

    protected override void OnEnabled()
    {
        Refresh();
        if (visible)
        {
            Show(false, false);
        }
    }

    /// <summary>Switching the counter off ends its auto-hide; dropping the handle lets the next show start another.</summary>
    protected override void OnDisabled() => autoHideRoutine = null;

    protected override void OnDestroyed()
    {
        if (RefreshEvent() is { } refresh)
        {
            if (screenRefresh != null)
            {
                refresh.RemoveListener(screenRefresh);
            }

            refresh.RemoveListener(Refresh);
            refresh.RemoveListener(Pop);
        }
    }

    private EventList? RefreshEvent()
    {
        var slots = EventManager.Events.RefreshResources;
        var index = (int)Type;
        return (uint)index < (uint)slots.Length ? slots[index] : null;
    }

    private IEnumerator AutoHide()
    {
        while (Clock.Time < autoHideTime)
        {
            yield return null;
        }

        Hide();
        autoHideRoutine = null;
    }
}
