using Orbwright.World;

namespace Orbwright.Presentation;

/// <summary>The special offer of a pack; it pauses the game while it is open.</summary>
public class SpecialOfferScreen : GameScreen
{
    public SpecialOfferData? currentSpecialOfferData;
    public Offer? currentOffer;

    public SpecialOfferScreen() => type = GameScreenType.SpecialOffer;

    public void Show(SpecialOfferData specialOfferData, Offer? offer)
    {
        currentSpecialOfferData = specialOfferData;
        currentOffer = offer;
        GameManager.I?.Pause();
        GameUI.I?.OpenScreen(GameScreenType.SpecialOffer, false, false);
    }
}
