using Orbwright.World;

namespace Orbwright.Presentation;

/// <summary>The ticket offer, shown on top of the current screen; it remembers the stand that opened it.</summary>
public class TicketOfferScreen : GameScreen
{
    public TicketOfferScreen() => type = GameScreenType.TicketOffer;

    public Offer? CurrentOffer { get; set; }
}
