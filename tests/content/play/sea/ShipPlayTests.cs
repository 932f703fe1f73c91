/*
 * Both tests build the harbour by walking up to its site, which brings the ship in, and then sail
 * through the shared Sail helper. The hero starts with exactly the wood that the harbour and the
 * planned fares cost, so the wood left over shows what has been paid. Positions noted before the
 * first voyage are what the ship and the hero are measured against afterwards.
 */
using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Play;

/// <summary>
/// The test player at the harbour's ship: walks aboard, pays the fare with the SAIL button and rides the
/// deck out to the far end and back, pausing halfway once; and another time dies aboard, to wake at the
/// spawn with the ship back at rest and the fare spent.
/// </summary>
public sealed class ShipPlayTests
{
    const double Limit = 20;

    [Fact]
    public void SailsOutAndBackForTheFareAndAPauseHoldsTheShipStill()
    {
        using var game = HarbourFixture.Start(30);
        // The harbour takes 3 and each of the two fares 5, so 13 wood falls to 10, then to 5 after
        // the first fare and 0 after the second.
        Save.ItemData.AddResource(ResourceType.Wood, HarbourFixture.HarbourWood + (HarbourFixture.Fare * 2), true);
        game.StartPlaying();
        var ship = HarbourFixture.Ship;

        // No ship lies there before the harbour is built; building it brings the ship in.
        Assert.False(ship.Object.ActiveInHierarchy);
        game.WalkTo(HarbourFixture.HarbourSite.interactable!.Transform.Position, 0.4f, Limit);
        game.Release();
        game.RunUntil(() => HarbourFixture.HarbourSite.Completed, 10);
        Assert.True(ship.Object.ActiveInHierarchy);
        // The resting place has to be read before the first voyage, as the return leg is checked
        // against it.
        var rest = ship.Transform.Position;
        var far = ship.wayPoints[^1].Position;

        Sail(game, ship);
        Assert.Equal(HarbourFixture.Fare, Save.ItemData.GetResource(ResourceType.Wood, false).amount);
        game.RunFor(1);
        Pause(game);
        var (at, facing) = (ship.Transform.Position, ship.Transform.Rotation);
        // Twenty steps at 30 a second are two thirds of a second, long enough for a ship still
        // under way to show a change in the exact comparisons below.
        game.Step(20);
        Assert.Equal(at, ship.Transform.Position);
        Assert.Equal(facing, ship.Transform.Rotation);
        game.Tap(Button(GameUI.I!.PauseScreen!, "Resume"));
        game.RunUntil(() => TestGame.Playing, 2);

        game.RunUntil(() => !ship.Moving, Limit);
        Assert.True(ship.ReachedEndDestination);
        Assert.True(Vector3.Distance(far, ship.Transform.Position) < 1e-3f);
        // The hero stands somewhere on the deck and not at the ship's own position, hence the wide
        // margin.
        Assert.True(Vector3.Distance(far, TestGame.Player.Transform.Position) < 4f, "the hero was left behind");
        // The hero is carried by being a child of the ship's transform.
        Assert.Same(ship.Transform, TestGame.Player.Transform.Parent);

        Sail(game, ship);
        game.RunUntil(() => !ship.Moving, Limit);
        // The flag tells which end the ship lies at, so the return leg clears it.
        Assert.False(ship.ReachedEndDestination);
        Assert.True(Vector3.Distance(rest, ship.Transform.Position) < 1e-3f);
        Assert.True(Vector3.Distance(rest, TestGame.Player.Transform.Position) < 4f, "the hero was left at the far end");
        Assert.Equal(0, Save.ItemData.GetResource(ResourceType.Wood, false).amount);
    }

    [Fact]
    public void DyingAboardWakesAtTheSpawnWithTheShipAtRestAndTheFareSpent()
    {
        using var game = HarbourFixture.Start(30);
        Save.ItemData.AddResource(ResourceType.Wood, HarbourFixture.HarbourWood + HarbourFixture.Fare, true);
        game.StartPlaying();
        var ship = HarbourFixture.Ship;
        game.WalkTo(HarbourFixture.HarbourSite.interactable!.Transform.Position, 0.4f, Limit);
        game.Release();
        game.RunUntil(() => HarbourFixture.HarbourSite.Completed, 10);

        // The ship is there at every load once its harbour stands.
        game.Relaunch();
        game.StartPlaying();
        // The relaunch loads the level anew, so the ship found before it can't be used any more.
        ship = HarbourFixture.Ship;
        Assert.True(ship.Object.ActiveInHierarchy);
        var rest = ship.Transform.Position;
        var spawn = TestGame.Level.GetPlayerSpawnPoint().Position;

        Sail(game, ship);
        game.RunFor(1.5);
        // Confirms that the hero is still aboard when killed; otherwise the death would say
        // nothing about the ship's return.
        Assert.Same(ship.Transform, TestGame.Player.Transform.Parent);
        TestGame.Player.Kill();
        game.RunUntil(() => TestGame.Player.Alive, 5);
        game.RunFor(0.5);
        Assert.False(ship.Moving);
        Assert.True(Vector3.Distance(rest, ship.Transform.Position) < 1e-3f);
        Assert.True(Vector3.Distance(spawn, TestGame.Player.Transform.Position) < 1f, "the hero did not wake at the spawn");
        // A hero still parented to the ship would be carried off by its next voyage.
        Assert.NotSame(ship.Transform, TestGame.Player.Transform.Parent);
        Assert.Equal(0, Save.ItemData.GetResource(ResourceType.Wood, false).amount);
    }

    /// <summary>Walks to the helm and presses SAIL once it shows.</summary>
    static void Sail(TestGame game, Vehicle ship)
    {
        game.WalkTo(ship.interactableObject.Transform.Position, 0.8f, Limit);
        game.Release();
        var ui = ship.vehicleUi;
        // The button grows into view, and the tap is aimed at its rectangle, so the tap waits
        // until it is almost full size.
        game.RunUntil(() => ui.ButtonsEnabled && ui.travelButtonObject!.Transform.LocalScale.X > 0.99f, 3);
        Assert.Equal(VehicleUI.TitleText, ui.travelTitleText!.Text);
        game.TapInWorld(ui.travelButtonObject!.GetComponent<RectTransform>()!);
        // Returning only once the ship moves lets callers wait for it to stop; without this, that
        // wait could end before the voyage began.
        game.RunUntil(() => ship.Moving, 1);
    }

    static void Pause(TestGame game)
    {
        game.Tap(Button(GameUI.I!.GameplayScreen!, "Pause"));
        game.RunUntil(() => TestGame.Manager.paused, 1);
    }

    /// <summary>
    /// Inactive objects are searched too, and a name that is not on the screen throws.
    /// </summary>
    static RectTransform Button(GameScreen screen, string name) =>
        screen.Object.GetComponentsInChildren<RectTransform>(true).First(r => r.Object.Name == name);
}
