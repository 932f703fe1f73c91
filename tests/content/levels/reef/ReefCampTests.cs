/*
 * Plays the reef until a camp's site is built and checks that the gang comes out only then. The
 * theory runs once per camp: it finds the spawner by name, sees it stay empty for a while beside
 * the unbuilt site, builds the site, then counts living pawns through Out. After the relaunch the
 * spawner is looked up by name again instead of being reused.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Levels;

/// <summary>The reef's two camps: crocodiles on their isle and pirates on the continent, each woken by a site of the road.</summary>
public sealed class ReefCampTests
{
    static PawnSpawner Camp(string name) => RoadWalker.Named<PawnSpawner>(name + " gang");

    /// <summary>
    /// Inactive pawns are left out by the false argument and dead ones by the filter.
    /// </summary>
    static List<NPC> Out(PawnSpawner camp) => [.. camp.Object.GetComponentsInChildren<NPC>(false).Where(n => n.Alive)];

    [Theory]
    [InlineData("Crocodile camp", "CrocodileCamp", PawnKind.Crocodile)]
    [InlineData("Pirate camp", "PirateCamp", PawnKind.Pirate)]
    public void ACampSendsItsGangOnlyOnceTheSiteAboveItStandsAndAgainAfterARelaunch(string name, string spot, PawnKind kind)
    {
        using var game = Reef.Start();
        game.StartPlaying();
        var camp = Camp(name);
        Assert.True(Vector3.Distance(camp.Transform.Position, Reef.Spot(spot).Position) < 0.5f);
        var site = camp.Object.GetComponentInParent<Construction>()!;
        game.RunFor(8);
        Assert.Empty(Out(camp));

        new RoadWalker(game).Build(site, s =>
        {
            foreach (var type in s.CurrentResourceTypes)
                Save.ItemData.AddResource(type, RoadWalker.Lacking(s, type), true);
        });
        game.RunUntil(() => Out(camp).Count >= 1, 6);
        Assert.All(Out(camp), n => Assert.Equal(Gangs.Name(kind), n.PawnData.pawnName));
        Assert.All(Out(camp), n => Assert.InRange(Vector3.Distance(n.Transform.Position, Reef.Spot(spot).Position), 0f, 6f));

        game.Relaunch();
        game.StartPlaying();
        game.RunUntil(() => Out(Camp(name)).Count >= 1, 6);
    }
}
