using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The screens whose contents come later (settings, backpack, offers, rating): for now each is a plain
/// card with its name and a button that closes it the way the screen was opened.
/// </summary>
public static class PlainPanels
{
    static readonly Vector2 CardSize = new(600f, 330f);

    public static void Build(Transform canvas)
    {
        var settings = Screen<SettingsScreen>(canvas, "Settings");
        Panel(settings, "Settings", () => GameUI.I?.OpenPreviousScreen());

        var backpack = Screen<ResourceInventoryScreen>(canvas, "Backpack");
        Panel(backpack, "Backpack", backpack.CloseInventory);

        var special = Screen<SpecialOfferScreen>(canvas, "Special offer");
        Panel(special, "Special offer", () =>
        {
            GameManager.I?.Unpause();
            GameUI.I?.OpenPreviousScreen();
        });

        OnTop(Screen<NoAdsOfferScreen>(canvas, "No ads offer"), "No ads");
        OnTop(Screen<TicketOfferScreen>(canvas, "Ticket offer"), "Tickets");
        var rateUs = Screen<GameScreen>(canvas, "Rate us");
        rateUs.type = GameScreenType.RateUs;
        OnTop(rateUs, "Rate us");
    }

    /// <summary>A screen shown on top of another closes itself and hands back to the one below.</summary>
    static void OnTop(GameScreen screen, string title) => Panel(screen, title, () =>
    {
        screen.Opened = false;
        GameUI.I?.ReturnToPreviousScreen(null);
    });

    static void Panel(GameScreen screen, string title, Action close)
    {
        var card = Dialog(screen.Transform, title, WidgetShowcase.Blue, CardSize);
        DialogButton(card, "Close", WidgetShowcase.Amber, -30f, close);
    }
}
