namespace Orbwright.Presentation;

/// <summary>The full-screen screens; the first four share their numbers with the game states.</summary>
public enum GameScreenType
{
    MainMenu = 0,
    Gameplay = 1,
    GameOver = 2,
    LevelComplete = 3,
    Settings = 4,
    Pause = 5,
    RateUs = 6,
    Shop = 7,
    ResourceInventory = 8,
    NoAdsOffer = 9,
    TicketOffer = 10,
    SpecialOffer = 11,
}
