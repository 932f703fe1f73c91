/*
 * Builds the harbour, pays the ship's fare in planks and sails, checking the ship's place, its
 * passenger and the planks left. Both tests start with BuildHarbour, since the ship is inactive
 * until then, and board through Sail. While aboard the hero is a child of the ship's transform, so
 * the parent tells whether it is being carried. The pier position is read before sailing and
 * compared again once the ship is home.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Levels;

/// <summary>
/// The reef's ship: it comes with the harbour, and for its fare sails round the planet to the continent
/// with the hero on deck, who steps ashore there and sails home again; once paused on the way, and
/// another time dying aboard, to wake at the spawn with the ship back at the pier.
/// </summary>
public sealed class ReefShipTests
{
    /// <summary>
    /// Longest wait for one crossing, in seconds of game time; the ship may arrive sooner.
    /// </summary>
    const double Trip = 90;

    /// <summary>
    /// Inactive objects are searched too, because BuildHarbour reads the ship before it is switched
    /// on.
    /// </summary>
    static Vehicle Ship => TestGame.Level.Object.GetComponentInChildren<Vehicle>(true)!;

    static void BuildHarbour(TestGame game)
    {
        Assert.False(Ship.Object.ActiveSelf);
        Reef.Build(game, Reef.Site(ReefLevel.HarbourId));
        game.RunFor(0.5);
        Assert.True(Ship.Object.ActiveInHierarchy);
    }

    [Fact]
    public void TheShipSailsToTheContinentAndBackForItsFareWithTheHeroAboardAndAPauseHoldsIt()
    {
        using var game = Reef.Start(30);
        game.StartPlaying();
        BuildHarbour(game);
        var ship = Ship;
        var rest = ship.Transform.Position;
        int fare = ship.TravelData.travelCost!.amount;
        // Pays for both ways: with a fare of 5, 10 planks go in, 5 are left after the first
        // departure and 0 after the second.
        Save.ItemData.AddResource(ResourceType.Plank, 2 * fare, true);

        Sail(game, ship);
        Assert.Equal(fare, RoadWalker.Owned(ResourceType.Plank));
        game.RunFor(2);
        Pause(game);
        // Read only once the pause holds and compared exactly, so the slightest drift over the 20
        // steps fails.
        var (at, facing) = (ship.Transform.Position, ship.Transform.Rotation);
        game.Step(20);
        Assert.Equal(at, ship.Transform.Position);
        Assert.Equal(facing, ship.Transform.Rotation);
        game.Tap(Button(GameUI.I!.PauseScreen!, "Resume"));
        game.RunUntil(() => TestGame.Playing, 2);

        game.RunUntil(() => !ship.Moving, Trip);
        Assert.True(ship.ReachedEndDestination);
        Assert.Same(ship.Transform, TestGame.Player.Transform.Parent);
        Assert.True(Vector3.Distance(ship.Transform.Position, Reef.Spot("ContinentShore").Position) < 8f, "the ship stopped short of the continent");

        // Ashore on the continent, and aboard again for home.
        var shore = Reef.Top(Reef.Under(Reef.Spot("ContinentShore").Position));
        // Two units past the shore point, on the line leading away from the ship, so the walk ends
        // on land and not at the water's edge.
        var inland = shore + (Vector3.Normalize(shore - ship.Transform.Position) * 2f);
        game.WalkTo(inland, 1f, 10);
        game.Release();
        Assert.False(Reef.Wet(Reef.Under(TestGame.Player.Transform.Position)));
        Assert.Equal(MovementType.Grounded, TestGame.Player.Movement.MovementType);

        Sail(game, ship);
        game.RunUntil(() => !ship.Moving, Trip);
        // The flag tells the far end from the pier, not whether a trip has finished, so it is
        // false after the sail home.
        Assert.False(ship.ReachedEndDestination);
        Assert.True(Vector3.Distance(rest, ship.Transform.Position) < 1e-3f);
        Assert.Same(ship.Transform, TestGame.Player.Transform.Parent);
        Assert.Equal(0, RoadWalker.Owned(ResourceType.Plank));
    }

    [Fact]
    public void DyingAboardWakesAtTheSpawnWithTheShipBackAtThePier()
    {
        using var game = Reef.Start(30);
        game.StartPlaying();
        BuildHarbour(game);
        var ship = Ship;
        var rest = ship.Transform.Position;
        Save.ItemData.AddResource(ResourceType.Plank, ship.TravelData.travelCost!.amount, true);
        var spawn = TestGame.Level.GetPlayerSpawnPoint().Position;

        Sail(game, ship);
        game.RunFor(3);
        // Proves the hero was aboard before the kill; otherwise the later check for a different
        // parent could pass without a ride.
        Assert.Same(ship.Transform, TestGame.Player.Transform.Parent);
        TestGame.Player.Kill();
        game.RunUntil(() => TestGame.Player.Alive, 5);
        game.RunFor(0.5);
        Assert.False(ship.Moving);
        Assert.True(Vector3.Distance(rest, ship.Transform.Position) < 1e-3f);
        Assert.True(Vector3.Distance(spawn, TestGame.Player.Transform.Position) < 1f, "the hero did not wake at the spawn");
        Assert.NotSame(ship.Transform, TestGame.Player.Transform.Parent);
        // The fare was spent at departure, and dying on the way does not give it back.
        Assert.Equal(0, RoadWalker.Owned(ResourceType.Plank));
    }

    /// <summary>Walks along the pier (or the shore) aboard to the helm and presses SAIL once it shows.</summary>
    static void Sail(TestGame game, Vehicle ship)
    {
        // Uses the helm's present position, so the same walk serves at either end of the route.
        game.WalkTo(ship.interactableObject.Transform.Position, 0.8f, 30);
        game.Release();
        var ui = ship.vehicleUi;
        // The button must also be at nearly full scale, so the tap does not come while it is still
        // growing.
        game.RunUntil(() => ui.ButtonsEnabled && ui.travelButtonObject!.Transform.LocalScale.X > 0.99f, 3);
        Assert.Equal(VehicleUI.TitleText, ui.travelTitleText!.Text);
        game.TapInWorld(ui.travelButtonObject!.GetComponent<RectTransform>()!);
        game.RunUntil(() => ship.Moving, 1);
    }

    static void Pause(TestGame game)
    {
        // Returns only once the manager reports the pause, so what the caller reads next belongs
        // to a held game.
        game.Tap(Button(GameUI.I!.GameplayScreen!, "Pause"));
        game.RunUntil(() => TestGame.Manager.paused, 1);
    }

    /// <summary>
    /// Searches inactive children too and takes the first match; a name that is not there throws.
    /// </summary>
    static RectTransform Button(GameScreen screen, string name) =>
        screen.Object.GetComponentsInChildren<RectTransform>(true).First(r => r.Object.Name == name);
}
