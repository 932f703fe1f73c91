/*
 * Hands out one shared PawnShape per kind, made on first request. Of looks the kind up and falls
 * back to Make, which picks the method that describes it. PawnModel.Build asks twice for one
 * figure, and the second call finds the stored shape.
 */
namespace Orbwright.Content;

/// <summary>The shape of every kind, made once and kept.</summary>
public static class PawnShapes
{
    static readonly Dictionary<PawnKind, PawnShape> shapes = [];

    public static PawnShape Of(PawnKind kind)
    {
        // Held through Make as well, so two threads asking for a new kind cannot both make it.
        lock (shapes)
        {
            if (!shapes.TryGetValue(kind, out var shape))
            {
                shape = Make(kind);
                shapes[kind] = shape;
            }
            return shape;
        }
    }

    /// <summary>
    /// An undefined value throws before Of stores anything, so asking again throws again.
    /// </summary>
    static PawnShape Make(PawnKind kind) => kind switch
    {
        PawnKind.Troll => GiantLooks.Troll(kind, 0.85f, false),
        PawnKind.TrollBig => GiantLooks.Troll(kind, 1.2f, true),
        PawnKind.Treeman => GiantLooks.Treeman(),
        PawnKind.Bigfoot => GiantLooks.Bigfoot(),
        PawnKind.Bandit => PeopleLooks.Bandit(),
        PawnKind.Pirate => PeopleLooks.Pirate(),
        PawnKind.Captain => PeopleLooks.Captain(),
        PawnKind.Tailor => PeopleLooks.Tailor(),
        PawnKind.Farmer => PeopleLooks.Farmer(),
        PawnKind.Adventurer => PeopleLooks.Adventurer(),
        PawnKind.Shroom => OddLooks.Shroom(),
        PawnKind.Scarecrow => OddLooks.Scarecrow(),
        PawnKind.Skeleton => OddLooks.Skeleton(),
        PawnKind.Bear => AnimalLooks.Bear(),
        PawnKind.Crocodile => AnimalLooks.Crocodile(),
        PawnKind.Spider => AnimalLooks.Spider(kind, 1f, false),
        PawnKind.BigSpider => AnimalLooks.Spider(kind, 1.7f, true),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No such pawn."),
    };
}
