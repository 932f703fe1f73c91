namespace Orbwright.Presentation;

/// <summary>The ad-removal offer, shown on top of the current screen.</summary>
public class NoAdsOfferScreen : GameScreen
{
    public NoAdsOfferScreen() => type = GameScreenType.NoAdsOffer;
}
