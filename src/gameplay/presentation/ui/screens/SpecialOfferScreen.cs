using Orbwright.World;

namespace Orbwright.Presentation;

/// <summary>
/// The special offer of a pack; it pauses the game while it is open. Until the packs themselves are built
/// it can only be left, which resumes the game.
/// </summary>
public class SpecialOfferScreen : GameScreen
{
    public SpecialOfferData? currentSpecialOfferData;
    public Offer? currentOffer;
    public bool buttonsEnabled;

    public SpecialOfferScreen() => type = GameScreenType.SpecialOffer;

    public void Show(SpecialOfferData specialOfferData, Offer? offer)
    {
        currentSpecialOfferData = specialOfferData;
        currentOffer = offer;
        buttonsEnabled = true;
        GameManager.I?.Pause();
        GameUI.I?.OpenScreen(GameScreenType.SpecialOffer, false, false);
    }

    public void BackButton()
    {
        if (!buttonsEnabled)
        {
            return;
        }

        buttonsEnabled = false;
        GameUI.I?.ClickFeedback(SoundManager.ButtonType.Back, true);
        GameManager.I?.Unpause();
        GameUI.I?.OpenPreviousScreen();
    }
}
