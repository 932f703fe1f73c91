namespace Orbwright.Game;

/// <summary>Pawns attack pawns of other gangs; remote texts name gangs by these numbers.</summary>
public enum Gang
{
    Neutral = 0,
    Player = 1,
    Troll = 2,
    Treeman = 3,
    Bandit = 4,
    Shroom = 5,
    Bigfoot = 6,
    Pirate = 7,
    Fields = 8,
    Animals = 9,
    Kraken = 10,
}
