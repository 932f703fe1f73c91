namespace Orbwright.Content;

/// <summary>Every pawn the gangs field and every friend the hero can free.</summary>
public enum PawnKind
{
    Troll,
    TrollBig,
    Treeman,
    Bandit,
    Shroom,
    Bigfoot,
    Pirate,
    Scarecrow,
    Bear,
    Crocodile,
    Skeleton,
    Spider,
    BigSpider,
    Captain,
    Tailor,
    Farmer,
    Adventurer,
}
