using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The screen of play: the pause button at the top left, the resource counters at the top right, the
/// backpack at the bottom right with the gear cards above it, the joystick that shows under the thumb,
/// and the ad break over it all.
/// Only the buttons catch the pointer: a press anywhere else reaches the touch controls.
/// </summary>
public static class GameplayHud
{
    /// <summary>Where a thumb rests to steer, from the bottom-left corner: the corner the HUD leaves free.</summary>
    public static readonly Vector2 ThumbRest = new(105f * ArtScale, 105f * ArtScale);

    public const float RingRadius = 75f * ArtScale;
    public const float KnobRadius = 32f * ArtScale;

    static readonly Vector2 PauseSize = new(54f * ArtScale);
    static readonly Vector2 BackpackSize = new(84f * ArtScale);
    /// <summary>The screen, with a counter for each resource of <paramref name="resources"/>.</summary>
    public static GameplayScreen Build(Transform canvas, IReadOnlyList<ResourceData> resources)
    {
        var screen = Screen<GameplayScreen>(canvas, "Gameplay");
        var t = screen.Transform;
        screen.joystick = Joystick(t);

        var pause = Button(t, "Pause", WidgetShowcase.Blue, PauseSize, screen.PauseButton, icon: InterfaceIcons.Pause);
        Place(pause.GetComponent<RectTransform>()!, new Vector2(0f, 1f), new Vector2(Margin, -Margin), PauseSize);

        var noAds = Button(t, "No ads", Palette.Coral, new Vector2(150f, 66f), screen.NoAdsButton, "No ads");
        Place(noAds.GetComponent<RectTransform>()!, new Vector2(0f, 1f), new Vector2(Margin, -Margin * 2f - PauseSize.Y), new Vector2(150f, 66f));
        noAds.Object.SetActive(false);
        screen.noAdsButtonObject = noAds.Object;

        screen.resourceCounterPanel = HudCounters.Build(t, resources);

        var backpack = Button(t, "Backpack", WidgetShowcase.Amber, BackpackSize, screen.OpenResourceInventory, icon: InterfaceIcons.Backpack);
        Place(backpack.GetComponent<RectTransform>()!, new Vector2(1f, 0f), new Vector2(-Margin, Margin), BackpackSize);
        screen.inventoryButtonObject = backpack.Object;
        screen.inventoryItemPanel = HudGearPanel.Build(t, new Vector2(-Margin, Margin * 1.5f + BackpackSize.Y));

        screen.adBreak = AdBreakLayout.Build(t);
        return screen;
    }

    /// <summary>A ring and a knob anchored at the canvas centre, faded as one, touching nothing.</summary>
    static Joystick Joystick(Transform parent)
    {
        var area = Stretched(parent, "Joystick");
        var group = area.Object.AddComponent<CanvasGroup>();
        group.BlocksPointer = false;
        group.Alpha = 0f;
        var joystick = area.Object.AddComponent<Joystick>();
        joystick.canvasGroup = group;
        joystick.backgroundRect = Picture(area.Transform, "Ring", InterfaceIcons.Ring, new Vector2(RingRadius * 2f)).RectTransform;
        joystick.knobRect = Picture(area.Transform, "Knob", InterfaceIcons.Knob, new Vector2(KnobRadius * 2f)).RectTransform;
        joystick.knobRange = RingRadius - KnobRadius;
        return joystick;
    }
}
