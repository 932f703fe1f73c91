/*
 * Boots a test level with one portal beside the spawn and checks what a touch sets off: the
 * controls go off, the gate opens, and a level change is asked for, after the walk-in if the
 * portal has path points. Boot(dress) lays out the portal through DressLevel, boots, subscribes to
 * the level-change event and starts the game. Listeners fill the three fields, and the tests read
 * them to see what happened and when.
 */
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class PortalTests : WorldTest
{
    static readonly AnimatorController GateAnimations = new AnimatorController("Gate")
        .Trigger("Open")
        .Layer("Base", l => l.State("Closed", new AnimationClip("Closed", 1f).Looping()));

    int started;
    int levelChanges;
    /// <summary>
    /// Clock time of the latest level-change request, or -1 while there has been none.
    /// </summary>
    float changeAskedAt = -1f;

    /// <summary>Boots into play with a portal beside the spawn; the dressing finishes it.</summary>
    Portal Boot(Action<Level, Portal> dress)
    {
        DressLevel = level =>
        {
            var o = Place(level, "Portal", new Vector3(-0.2f, 1f, 0f));
            var portal = o.AddComponent<Portal>();
            portal.interactable = new(new SceneObject("Pad", o.Transform), true);
            portal.animator = o.AddComponent<Animator>();
            portal.animator.Controller = GateAnimations;
            portal.onTeleportStarted.AddListener(() => started++);
            // Runs after the defaults above, so a test can add to them or replace them.
            dress(level, portal);
        };
        Boot();
        EventManager.Events.ChangeLevelSequenceStarted.AddListener(() =>
        {
            levelChanges++;
            changeAskedAt = Clock.Time;
        });
        Manager.StartGame(0f);
        // The tests check that a touch switches the controls off, which proves something only if
        // they were on before it.
        RunUntil(() => ControlsManager.I!.Enabled, 1);
        return CurrentLevel.GetComponentInChildren<Portal>()!;
    }

    [Fact]
    public void ATouchTakesThePlayerToTheLevelAndPlanetCountedFromOneAndLaterTouchesDoNothing()
    {
        var portal = Boot((_, p) =>
        {
            // Targets count from 1 and the save from 0: level 2 loads as the level named with (1),
            // and planet 3 is saved as currentPlanet 2.
            p.targetLevelIndex = 2;
            p.targetPlanetIndex = new(3, true);
            p.teleportDelay = 0.5f;
        });

        Touch(portal);
        Assert.Equal((1, 1, false), (started, levelChanges, ControlsManager.I!.Enabled));
        Assert.True(portal.animator!.IsTriggerSet(AnimHash.OPEN));
        RunFor(0.3);
        // Only 0.3 of the 0.5 seconds of delay have passed. Neither a second touch nor a direct
        // enter call may start another sequence, and the save still holds the old level.
        Touch(portal);
        portal.OnInteractionEnter(Player);
        Assert.Equal((1, 1, 0), (started, levelChanges, Save.GameData.currentLevel));

        WaitForReload();
        Assert.Equal("ManualLevel_dunes (1)", CurrentLevel.Name);
        Assert.Equal(2, Save.GameData.currentPlanet);
    }

    [Fact]
    public void APortalWaitsWithItsPadHiddenUntilItsConstructionIsComplete()
    {
        Construction gate = null!;
        var portal = Boot((level, p) =>
        {
            gate = new SceneObject("Gate", level.Transform).AddComponent<Construction>();
            p.connectedConstruction = new(gate, true);
        });
        var pad = portal.interactable.Value!;
        Assert.False(portal.Active || pad.ActiveSelf);
        Touch(portal);
        Assert.Equal(0, started);

        // The test plays the construction's part by setting the flag and raising the event by
        // hand. No frame runs before the next check, so the portal has to react within the call.
        gate.Completed = true;
        gate.onCompleted.Invoke();
        Assert.True(portal.Active && pad.ActiveSelf);
        Touch(portal);
        Assert.Equal((1, 1), (started, levelChanges));
    }

    [Fact]
    public void TheWalkInFollowsThePathAndGivesUpTwoSecondsAfterTheTouchOnAPointOutOfReach()
    {
        var portal = Boot((level, p) =>
        {
            var near = new SceneObject("Near", level.Transform).Transform;
            near.Position = new Vector3(0f, TestLevel.Radius, 1.5f);
            // Never given a position, this point stays at the planet's centre, out of the player's
            // reach, so the walk-in can end only by its time limit.
            var unreachable = new SceneObject("Core", level.Transform).Transform;
            p.pathPoints = [near, unreachable];
            p.disablePawnColliders = true;
            p.disablePlanetGravity = true;
            p.playPawnTeleportAnimation = true;
        });
        var near = portal.pathPoints[0].Position;
        float closest = Vector3.Distance(Player.Transform.Position, near);
        float touchedAt = Clock.Time;

        Touch(portal);
        Assert.False(Player.Collider.Enabled || Player.Skin!.Collider.Enabled || Player.AttackableColliders[0].Enabled);
        Assert.Equal((0f, 1), (CurrentLevel.Planet.Gravity, Player.Skin.Animator.GetInt(AnimHash.EFFECT_TYPE)));
        while (levelChanges == 0)
        {
            // Keeps the loop from running for ever if the level change is never asked for.
            Assert.True(Clock.Time - touchedAt < 2.2f, "the walk-in never gave up");
            closest = MathF.Min(closest, Vector3.Distance(Player.Transform.Position, near));
            Step();
        }

        Assert.True(closest < 0.5f, "the player never reached the first point: " + closest);
        // The limit counts from the touch and covers the whole walk, not each point separately.
        // The margin allows for whole frames.
        Assert.InRange(changeAskedAt - touchedAt, 1.95f, 2.1f);
    }
}
