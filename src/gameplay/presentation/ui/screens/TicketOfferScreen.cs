using Orbwright.World;

namespace Orbwright.Presentation;

/// <summary>
/// The ticket offer, shown on top of the current screen; it remembers the stand that opened it. Until the
/// offer itself is built it only lets the player go back to the screen below.
/// </summary>
public class TicketOfferScreen : GameScreen
{
    public TicketOfferScreen() => type = GameScreenType.TicketOffer;

    public Offer? CurrentOffer { get; set; }

    public void BackButton()
    {
        if (ReturnToScreenBelow())
        {
            CurrentOffer = null;
        }
    }
}
