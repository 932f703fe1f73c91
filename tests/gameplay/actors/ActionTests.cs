/*
 * Exercises what a pawn is doing at a given moment: tool swings, stuns, cooldowns and the list of
 * things it is touching. Actions are started through the inventory, through damage or directly on
 * the action component, and stepping the world lets them run out to Idle. The animator's action
 * number is checked beside the action itself, since the two must change together. Contacts write
 * to a shared log, which makes their order visible.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

public class ActionTests : PawnTest
{
    public ActionTests()
    {
        Clock.FixedDeltaTime = 1f / 60f;
        BuildWorld();
    }

    [Fact]
    public void ASwingDrivenByItsAnimationHitsEachTargetOnceThenIdlesAndHolsters()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var ahead = player.Transform.Position + (player.Transform.Forward * 1.2f);
        var troll = SpawnDummy(ahead, -Vector3.UnitZ);

        // The swings here are started by hand: the player's own search would start them by itself.
        ((PlayerActions)player.Actions).actionsLayerMask = LayerMask.Nothing;
        Step();
        var animator = player.Skin!.Animator;

        // The swing is given no end by the test: the loop below waits for the return to Idle, with
        // 1 second as the limit.
        player.Inventory.UseTool(ToolType.Axe);
        Assert.Equal(PawnAction.UsingTool, player.Actions.CurrentAction);
        Assert.Equal(1, animator.GetInt(AnimHash.ACTION_TYPE));
        RunUntil(() => player.Actions.CurrentAction == PawnAction.Idle, 1);
        Assert.Equal(30f, troll.Health.HealthCurrent);
        Assert.Equal(0, animator.GetInt(AnimHash.ACTION_TYPE));
        // Back at Idle the tool's hit detectors are off, but the tool stays in hand, so the next
        // swing can follow directly.
        Assert.False(player.Inventory.Tool!.interactionDetectorsEnabled);
        Assert.True(player.Inventory.ToolEquipped);

        player.Inventory.UseTool(ToolType.Axe);
        RunUntil(() => player.Actions.CurrentAction == PawnAction.Idle, 1);
        // The second swing takes exactly 10, from 30 to 20, so it lands one hit even though the
        // target stays in reach.
        Assert.Equal(20f, troll.Health.HealthCurrent);

        // Holstering follows Idle after a short wait, here over within 0.3 seconds.
        RunFor(0.3);
        Assert.False(player.Inventory.ToolEquipped);
    }

    [Fact]
    public void AnActionInProgressIsNeverReplacedButIdleAlwaysGoesThrough()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var actions = player.Actions;
        actions.ExecuteAction(PawnAction.UsingTool, 0.5f, 1, 0f);
        var cooldown = actions.actionAvailableTime;
        // The refused action must leave no trace: neither the current action nor the time at which
        // the next one is allowed may change.
        actions.ExecuteAction(PawnAction.Stunned, 2f, 420, 0f);
        Assert.Equal(PawnAction.UsingTool, actions.CurrentAction);
        Assert.Equal(cooldown, actions.actionAvailableTime);

        // Zero, negative and shorter cooldowns must not bring the ready time forward.
        actions.SetActionCooldown(0f);
        actions.SetActionCooldown(-1f);
        actions.SetActionCooldown(0.1f);
        Assert.Equal(cooldown, actions.actionAvailableTime);

        // Idle is the way out of a running action, so it is accepted at once and also clears the
        // wait.
        actions.ExecuteAction(PawnAction.Idle, 0f, 0, 0f);
        Assert.Equal(PawnAction.Idle, actions.CurrentAction);
        Assert.True(actions.actionAvailable);
    }

    [Fact]
    public void AStunnedPawnStandsStillAndComesBackIdle()
    {
        var data = HeroData();
        data.combatStunDuration = 0.5f;
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ, data);
        var troll = SpawnDummy(player.Transform.Position + (player.Transform.Forward * 3f), -Vector3.UnitZ);
        Step();
        player.Inventory.UseTool(ToolType.Axe);
        // A melee hit does break a swing in progress, although ExecuteAction with Stunned is
        // refused in the test above.
        player.Damage(5f, AttackType.Melee, troll);
        Assert.Equal(PawnAction.Stunned, player.Actions.CurrentAction);
        Assert.Equal(420, player.Skin!.Animator.GetInt(AnimHash.ACTION_TYPE));
        Assert.True(player.Combat.CombatActive);

        Driver.input = Vector3.UnitZ;
        var start = player.Transform.Position;
        // 0.4 seconds stays inside the 0.5 second stun while movement input is held. The same
        // input must carry the pawn away once it is idle again.
        RunFor(0.4);
        Assert.True(Vector3.Distance(start, player.Transform.Position) < 0.05f, "moved while stunned");
        RunUntil(() => player.Actions.CurrentAction == PawnAction.Idle, 0.5);
        RunFor(0.2);
        Assert.True(Vector3.Distance(start, player.Transform.Position) > 0.5f);
        RunFor(2);
        Assert.False(player.Combat.CombatActive);
    }

    [Fact]
    public void ContactsEnterThenStayAndAHitEndsThemLastFirst()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var log = new List<string>();
        var first = Contact("first", log);
        var second = Contact("second", log);
        player.Actions.Interact(first);
        // A repeated contact is reported as a stay and is not added twice, so two entries remain
        // after three calls.
        player.Actions.Interact(first);
        player.Actions.Interact(second);
        // Debuff damage leaves the contacts alone; the melee hit below ends them, newest first.
        player.Damage(1f, AttackType.Debuff, null);
        Assert.Equal(2, player.Actions.interactables.Count);
        player.Damage(1f, AttackType.Melee, null);
        Assert.Equal(["first enter", "first stay", "second enter", "second exit", "first exit"], log);
        Assert.Empty(player.Actions.interactables);
    }

    [Fact]
    public void AResourceNodeIsUsedOnlyWithItsOwnToolInHand()
    {
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        var rock = new SceneObject("Rock").AddComponent<Resource>();
        rock.resourceData = new ResourceData { toolType = ToolType.Pickaxe };
        var tree = new SceneObject("Tree").AddComponent<Resource>();
        tree.resourceData = new ResourceData { toolType = ToolType.Axe };
        player.Actions.Interact(rock);
        player.Actions.Interact(tree);
        // The player's tool matches the tree's axe, so the rock is turned away before it enters
        // the list.
        Assert.Equal([tree], player.Actions.interactables);
    }

    private static Interactable Contact(string name, List<string> log)
    {
        var contact = new SceneObject(name).AddComponent<Interactable>();
        // Replaces the contact's own list with the shared one, so that calls on different contacts
        // keep their relative order.
        contact.log = log;
        return contact;
    }

    private sealed class Interactable : Component, IInteractable
    {
        public List<string> log = [];

        public void OnInteractionEnter(Pawn pawn) => log.Add(Name + " enter");

        public void OnInteractionStay(Pawn pawn) => log.Add(Name + " stay");

        public void OnInteractionExit(Pawn pawn) => log.Add(Name + " exit");
    }
}
