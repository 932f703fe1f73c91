/*
 * Checks what a player's automatic search does with the objects ahead of it: swing a tool, make
 * contact, or pass on to the next one. Place and Ahead lay out objects at chosen distances along
 * the player's heading, and stepping the game lets the search run without input. Results are read
 * from CurrentAction, from the interactables in contact and from NearbyInteractables. The
 * distances matter, since several tests put an object that must be skipped nearer than the one
 * that must be found.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

public class PlayerActionsTests : PawnTest
{
    /// <summary>
    /// Used both for the mask in the game definitions and for the objects made by Place; the two
    /// must agree or the placed objects fall outside the mask.
    /// </summary>
    private const int InteractableLayer = 19;
    private const float Reach = 1.5f;

    public PlayerActionsTests()
    {
        Clock.FixedDeltaTime = 1f / 60f;
        AssetManager.GameDefinitions!.layers.interactable = LayerMask.Of(InteractableLayer);
        BuildWorld();
    }

    [Fact]
    public void NearATreeThePlayerSwingsItsAxeByItselfAndTheSwingReachesTheTree()
    {
        var player = Gatherer();
        var tree = Place<Resource>(player, "Tree", 1.2f);
        tree.resourceData = new ResourceData { toolType = ToolType.Axe };

        RunUntil(() => player.Actions.CurrentAction == PawnAction.UsingTool, 0.5);
        Assert.Equal(ToolType.Axe, player.Inventory.Tool!.ToolData!.type);
        // A tree starts a swing without being listed as nearby. The contact checked next appears
        // later, when the swing lands.
        Assert.Empty(((PlayerActions)player.Actions).NearbyInteractables);
        RunUntil(() => player.Actions.interactables.Contains(tree), 0.5);

        // Swing after swing: each search between two swings ends the contact, and the next swing's hit makes it anew.
        RunUntil(() => !player.Actions.interactables.Contains(tree), 1);
        // Means something because the wait before it saw the contact end; otherwise the first
        // swing's contact would satisfy it at once.
        RunUntil(() => player.Actions.interactables.Contains(tree), 1);
        Assert.Equal(PawnAction.UsingTool, player.Actions.CurrentAction);
    }

    [Fact]
    public void ARockWithOnlyAnAxeInHandIsPassedOverForTheNextObject()
    {
        var player = Gatherer();
        var rock = Place<Resource>(player, "Rock", 1.2f);
        rock.resourceData = new ResourceData { toolType = ToolType.Pickaxe };
        // The site stands farther off (1.6) than the rock (1.2), so reaching it shows that the
        // rock did not end the search.
        var site = Place<Construction>(player, "Site", 1.6f);
        Step(3);
        Assert.Equal(PawnAction.Idle, player.Actions.CurrentAction);
        Assert.Equal([site], player.Actions.interactables);
    }

    [Fact]
    public void StayingAtASiteSearchesWithoutAllocating()
    {
        var player = Gatherer();
        var site = Place<Construction>(player, "Site", 1.2f);
        Place<Mountable>(player, "Raft", 2f);
        // Lets the contact settle before the counter is cleared, so the allocations of the first
        // search are not charged to the 30 measured steps.
        Step(5);
        Driver.allocated = 0;
        Step(30);
        Assert.Equal([site], player.Actions.interactables);
        Assert.Equal(0, Driver.allocated);
    }

    /// <summary>
    /// Each name must match a case in the switch below. There is no default branch, so a misspelt
    /// name would pass without checking anything.
    /// </summary>
    public static TheoryData<string> Scenes() => ["pickup and enemy", "two enemies", "no weapon", "in combat", "inactive portal", "raft first", "left behind"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheSearchKeepsItsOrderOfPriorities(string scene)
    {
        var data = HeroData();
        data.interactionRadius = Reach;
        if (scene == "no weapon")
        {
            // Without tools there is nothing to strike an enemy with. The other scenes carry a
            // sword for enemies next to the axe.
            data.toolsDefault = [];
        }
        else
        {
            data.toolsDefault = [Axe, Sword];
        }

        // Runs after the radius and tools are filled in and before the player is spawned from the
        // data.
        data.Setup(null);
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ, data);
        Step();
        var actions = (PlayerActions)player.Actions;
        switch (scene)
        {
            case "pickup and enemy":
                {
                    var troll = SpawnDummy(Ahead(player, 1.6f, 0f), -Vector3.UnitZ);
                    var pickup = Place<Pickup>(player, "Stash", 1f);
                    Step();
                    // The pickup is listed as nearby yet does not use up the search: the troll
                    // behind it still draws the sword in the same step.
                    Assert.Equal([pickup], actions.NearbyInteractables);
                    Assert.Equal(PawnAction.UsingTool, actions.CurrentAction);
                    Assert.Equal(ToolType.Sword, player.Inventory.Tool!.ToolData!.type);
                    RunUntil(() => troll.Health.HealthCurrent < 40f, 1);
                    // An untouched dummy has 40 health, so 15 means one sword hit of 25. The wait
                    // ends at the first drop, before another swing can land.
                    Assert.Equal(15f, troll.Health.HealthCurrent);
                    break;
                }

            case "two enemies":
                {
                    var first = SpawnDummy(Ahead(player, 1.2f, 0f), -Vector3.UnitZ);
                    var second = SpawnDummy(Ahead(player, 2.6f, 0f), -Vector3.UnitZ);
                    Step();
                    Assert.Equal(PawnAction.UsingTool, actions.CurrentAction);
                    RunUntil(() => first.Health.HealthCurrent < 40f, 1);
                    Assert.Equal(15f, first.Health.HealthCurrent);
                    // The second enemy stands 1.4 behind the first and keeps its full 40, so the
                    // swing hurt the nearer one alone.
                    Assert.Equal(40f, second.Health.HealthCurrent);
                    break;
                }

            case "no weapon":
                {
                    SpawnDummy(Ahead(player, 1.2f, 0f), -Vector3.UnitZ);
                    var site = Place<Construction>(player, "Site", 2f);
                    Step();
                    Assert.Equal(PawnAction.Idle, actions.CurrentAction);
                    // The enemy at 1.2 is passed over because it cannot be fought, and the search
                    // goes on to the site at 2.
                    Assert.Equal([site], actions.interactables);
                    break;
                }

            case "in combat":
                {
                    Place<Offer>(player, "Offer", 1f);
                    // The portal is activated so that combat, not an inactive portal, is the
                    // reason nothing is contacted.
                    Place<Portal>(player, "Portal", 2f).Activate();
                    player.Combat.ActivateCombat(10f);
                    Step(2);
                    Assert.Empty(actions.interactables);
                    Assert.Equal(PawnAction.Idle, actions.CurrentAction);
                    break;
                }

            case "inactive portal":
                {
                    Place<Portal>(player, "Portal", 1f);
                    var refinery = Place<Refinery>(player, "Sawmill", 2f);
                    refinery.Active = true;
                    Step();
                    // The portal at 1 is nearer but was not activated, so it is skipped and the
                    // working refinery at 2 gets the contact.
                    Assert.Equal([refinery], actions.interactables);
                    break;
                }

            case "raft first":
                {
                    var raft = Place<Mountable>(player, "Raft", 1f);
                    var site = Place<Construction>(player, "Site", 2f);
                    var portal = Place<Portal>(player, "Portal", 2.5f);
                    portal.Activate();
                    Step();
                    // A raft is contacted without ending the search, so the site behind it is
                    // contacted too. The site does end it, which leaves out the active portal at
                    // 2.5.
                    Assert.Equal([raft, site], actions.interactables);
                    break;
                }

            case "left behind":
                {
                    var site = Place<Construction>(player, "Site", 1f);
                    Step();
                    Assert.Equal([site], actions.interactables);
                    // Jumps from 1 ahead to 5 behind, so the next search no longer finds the site
                    // and must drop the old contact itself.
                    site.Transform.Position = player.Transform.Position - (player.Transform.Forward * 5f);
                    Step();
                    Assert.Empty(actions.interactables);
                    break;
                }
        }
    }

    /// <summary>
    /// Spawns a player with the default hero tools and steps once, so it is already running when a
    /// test places objects ahead of it.
    /// </summary>
    private Player Gatherer()
    {
        var data = HeroData();
        data.interactionRadius = Reach;
        data.Setup(null);
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ, data);
        Step();
        return player;
    }

    /// <summary>A point in front of the player's chest, <paramref name="distance"/> along its heading.</summary>
    private static Vector3 Ahead(Player player, float distance, float height = 1f) =>
        player.Transform.Position + (player.Transform.Forward * distance) + (player.Transform.Up * height);

    /// <summary>An object of the kind on the interactable layer, with a small trigger, in front of the player.</summary>
    private static T Place<T>(Player player, string name, float distance)
        where T : Component, new()
    {
        // A local function because the two kinds of object need it at different moments: a raft
        // takes it as a callback while still inactive, the others get it directly before their
        // component is added.
        void Touch(SceneObject o)
        {
            o.Layer = InteractableLayer;
            o.Transform.Position = Ahead(player, distance);
            var trigger = o.AddComponent<SphereCollider>();
            trigger.IsTrigger = true;
            trigger.Radius = 0.3f;
        }

        // A raft wakes only with all its parts.
        if (typeof(T) == typeof(Mountable))
        {
            // The compiler cannot convert Mountable to T, hence the cast with "as". It cannot give
            // null here, since T was just compared with Mountable.
            return (RaftKit.Bare(name, Touch) as T)!;
        }

        var o = new SceneObject(name);
        // Comes before the component is added, so the component finds its layer, position and
        // trigger in place.
        Touch(o);
        return o.AddComponent<T>();
    }
}
