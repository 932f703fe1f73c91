/*
 * Sails a ship along its waypoints and back and checks the fare, the motion and what happens to
 * the passenger. Harbour builds the planet, the ship and the player standing on deck, and settles
 * them with a few steps. A trip then needs enough wood in the save, contact through
 * OnInteractionEnter and a press of the panel's button. While Moving is true the ship advances as
 * the game is stepped, and ReachedEndDestination tells which end it rests at. The first test needs
 * no world, since it calls the route's static arithmetic directly.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

/// <summary>
/// The ship on the tile planet: a deck over the north pole that sails two waypoints round toward +x and
/// back, for a fare of wood, with the player aboard.
/// </summary>
public sealed class ShipTests : PawnTest
{
    /// <summary>
    /// One layer for the deck, entered in both the ground and the vehicle masks.
    /// </summary>
    const int DeckLayer = 21;
    const int Fare = 4;

    static readonly ResourceData Wood = new() { key = "Wood", type = ResourceType.Wood, spriteAsset = "Wood" };

    public ShipTests()
    {
        Clock.FixedDeltaTime = 1f / 60f;
    }

    [Fact]
    public void AnArcIsMeasuredInTenChordsAndTheLegsEaseInAndOut()
    {
        var quarter = Vehicle.ArcLength(new Vector3(20f, 0f, 0f), new Vector3(0f, 20f, 0f));
        // A quarter circle of radius 20 is 31.42 long. Ten chords of 9 degrees each measure 2 * 20
        // * sin(4.5°) = 3.138, together 31.38, so the tolerance of 0.01 tells the two apart.
        Assert.Equal(31.38f, quarter, 0.01f);
        Assert.Equal(6.28f, quarter / 5f, 0.01f);
        // Halfway from radius 10 to radius 20 the point lies at 45 degrees and radius 15. Keeping
        // its y and dividing by sin 45° gives that 15 back.
        Assert.True(Vector3.Distance(new Vector3(0f, 15f, 0f), Vehicle.Arc(new Vector3(10f, 0f, 0f), new Vector3(0f, 20f, 0f), 0.5f) * new Vector3(0f, 1f, 0f) / MathF.Sin(MathF.PI / 4f)) < 1e-3f);
        // Legs count from 1. A lone leg eases in, the last of several eases out, and those between
        // run at an even pace.
        foreach (var (segments, curves) in new[]
        {
            (1, new[] { Curves.easeIn }),
            (2, [Curves.easeIn, Curves.easeOut]),
            (3, [Curves.easeIn, Curves.linear, Curves.easeOut]),
        })
        {
            for (var i = 1; i <= segments; i++)
            {
                Assert.Same(curves[i - 1], Vehicle.CurveOf(i, segments));
            }
        }
    }

    [Fact]
    public void TheSailButtonPaysTheFareAndTheShipGoesOutAndBackTurningLittleAndNotAtAllWhilePaused()
    {
        var (ship, player) = Harbour();
        // Enough for two trips: 8 wood, of which 4 must be left after the way out and none after
        // the way back.
        Save.ItemData.AddResource(ResourceType.Wood, Fare * 2, true);
        var start = ship.Transform.Position;
        var far = ship.wayPoints[^1].Position;
        ship.OnInteractionEnter(player);
        Assert.True(ship.vehicleUi.ResourcesAvailable);
        ship.vehicleUi.MoveButton();
        Assert.Equal(Fare, Save.ItemData.GetResource(ResourceType.Wood, false).amount);
        // The contact object is hidden under way, so the ship cannot be used again until it
        // arrives.
        Assert.False(ship.interactableObject.ActiveSelf);

        var frames = 0;
        var previous = ship.Transform.Rotation;
        while (ship.Moving)
        {
            // Half a second into the trip at 60 steps a second, when the ship is surely under way.
            if (frames == 30)
            {
                // A paused frame has no time in it: the ship neither moves nor turns.
                var (at, facing) = (ship.Transform.Position, ship.Transform.Rotation);
                Clock.TimeScale = 0f;
                Step(5);
                Assert.Equal(at, ship.Transform.Position);
                Assert.Equal(facing, ship.Transform.Rotation);
                Clock.TimeScale = 1f;
                previous = ship.Transform.Rotation;
            }

            Step();
            // rotationSpeed is checked as a limit in degrees per frame; the extra 0.01 absorbs
            // rounding.
            Assert.True(Rotations.Angle(previous, ship.Transform.Rotation) <= ship.rotationSpeed + 0.01f, "turned too far in a frame");
            previous = ship.Transform.Rotation;
            // Stops an endless loop: 900 steps of 1/60 s are 15 s, the same limit as for the way
            // back.
            Assert.True(++frames < 900, "the trip did not end");
        }

        Assert.True(Vector3.Distance(far, ship.Transform.Position) < 1e-3f);
        Assert.True(ship.ReachedEndDestination);
        Assert.True(ship.interactableObject.ActiveSelf);
        Assert.True(Vector3.Distance(far, player.Transform.Position) < 1.5f, "the player rode along on the deck");

        ship.vehicleUi.MoveButton();
        RunUntil(() => !ship.Moving, 15);
        Assert.True(Vector3.Distance(start, ship.Transform.Position) < 1e-3f);
        // The flag is cleared again at home, so it marks which end the ship is at and not that it
        // once arrived.
        Assert.False(ship.ReachedEndDestination);
        Assert.Equal(0, Save.ItemData.GetResource(ResourceType.Wood, false).amount);

        // Without the fare the button sails nowhere.
        ship.vehicleUi.UpdateProducts();
        // The panel is refreshed first, so the press meets a fare that is known to be short.
        ship.vehicleUi.MoveButton();
        Assert.False(ship.Moving);
    }

    [Fact]
    public void APlayerWhoDiesOnDeckRespawnsAtItsSpawnWithTheShipBackAtRestAndTheFareSpent()
    {
        var (ship, player) = Harbour();
        // Noted before sailing, so the later comparison does not depend on where the ship took the
        // player.
        var spawn = player.Movement.SpawnPosition;
        Save.ItemData.AddResource(ResourceType.Wood, Fare, true);
        ship.OnInteractionEnter(player);
        ship.vehicleUi.MoveButton();
        RunFor(1.5);
        // The player is parented to the ship while aboard. Checking this first makes sure the
        // death happens on deck, not beside the ship.
        Assert.True(ship.Transform == player.Transform.Parent, $"not aboard: {player.Movement.MovementType} at {player.Transform.Position}, ship at {ship.Transform.Position}");
        player.Kill();
        RunUntil(() => player.Alive, 3);
        // Had the player stayed a child of the ship, moving the ship back to rest would have
        // carried the player along.
        Assert.Null(player.Transform.Parent);
        Assert.False(ship.Moving);
        Assert.False(ship.ReachedEndDestination);
        Assert.True(Vector3.Distance(ship.initialPosition, ship.Transform.Position) < 1e-3f);
        Assert.True(Vector3.Distance(spawn, player.Transform.Position) < 0.05f, "the ship dragged the respawned player away");
        Assert.Equal(0, Save.ItemData.GetResource(ResourceType.Wood, false).amount);
    }

    /// <summary>The ship, its deck under the north pole where the player stands, and its route.</summary>
    (Vehicle Ship, Player Player) Harbour()
    {
        // Directions with y above 0.8 are water, a cap reaching about 37 degrees from the pole;
        // the ship starts at its centre.
        BuildWorld(d => d.Y > 0.8f ? Ground.Water : Meadow(d));
        var layers = Layers();
        // Added to the ground layers, not put in their place, so the player can stand on the deck
        // and still on the meadow.
        layers.ground |= LayerMask.Of(DeckLayer);
        layers.vehicle = LayerMask.Of(DeckLayer);
        AssetManager.GameDefinitions!.layers = layers;

        var up = Vector3.UnitY;
        var rest = up * (Radius + 0.5f);
        var o = new SceneObject("Ship");
        // Kept inactive until the deck, colliders, panel and waypoints are assigned, so the ship
        // wakes complete.
        o.SetActive(false);
        o.Transform.SetPositionAndRotation(rest, Rotations.LookRotation(Vector3.UnitX, up));
        var ship = o.AddComponent<Vehicle>();
        ship.travelData = new VehicleTravelData { travelCost = new ResourceInfo(Wood, Fare) };
        var deck = new SceneObject("Deck", o.Transform) { Layer = DeckLayer };
        deck.AddComponent<BoxCollider>().Size = new Vector3(4f, 0.4f, 6f);
        var use = new SceneObject("Use", o.Transform);
        ship.interactableObject = use;
        ship.interactionInactiveCollider = Touch(use);
        // A child of the contact object, so hiding that object takes both spheres away at once.
        ship.interactionActiveCollider = Touch(new SceneObject("Around", use.Transform));
        ship.vehicleUi = new SceneObject("Panel", o.Transform).AddComponent<VehicleUI>();
        // Three points 25 degrees apart make two legs, one that eases in and one that eases out.
        ship.wayPoints = [Point("Rest", 0f), Point("Out", 25f), Point("Far", 50f)];
        o.SetActive(true);
        // The deck is already active by now, so the player has something to stand on. The ten
        // steps below let it settle there.
        var player = SpawnPlayer(up, Vector3.UnitX);
        ship.Initialize(Level);
        Step(10);
        return (ship, player);

        static Collider Touch(SceneObject o)
        {
            var sphere = o.AddComponent<SphereCollider>();
            sphere.IsTrigger = true;
            return sphere;
        }

        static Transform Point(string name, float degrees)
        {
            // A positive turn about z would carry +y towards -x, so the angle is negated to send
            // the route towards +x.
            var turn = Rotations.AngleAxis(-degrees, Vector3.UnitZ);
            var at = Vector3.Transform(Vector3.UnitY * (Radius + 0.5f), turn);
            var point = new SceneObject(name).Transform;
            // The same turn is applied to the resting orientation, so each point stays upright on
            // the planet and faces along the route.
            point.SetPositionAndRotation(at, turn * Rotations.LookRotation(Vector3.UnitX, Vector3.UnitY));
            return point;
        }
    }
}
