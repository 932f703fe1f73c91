namespace Orbwright.Presentation;

/// <summary>
/// The ad-removal offer, shown on top of the current screen. Until the offer itself is built it only
/// lets the player go back to the screen below.
/// </summary>
public class NoAdsOfferScreen : GameScreen
{
    public NoAdsOfferScreen() => type = GameScreenType.NoAdsOffer;

    public void BackButton() => ReturnToScreenBelow();
}
