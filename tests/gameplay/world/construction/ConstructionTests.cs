/*
 * Runs construction sites in the booted game, from paying for stages to completion, saved
 * progress, the requirements text and chunk analytics. The constructor dresses the level with a
 * two-stage bridge, a quarry that the bridge's completion unlocks, and a locked board with large
 * amounts. A test gives resources, sets Touching so that physics steps interact with a site, and
 * runs the loop until the expected state is reached. Restarting the scene then shows what was
 * saved.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class ConstructionTests : EconomyTest
{
    /// <summary>
    /// Both counters belong to the test and not to the scene, so they keep counting across a
    /// restart. One follows the delayed onComplete event and the other follows onCompleted.
    /// </summary>
    int completions;
    int completedCalls;

    public ConstructionTests() => DressLevel = level =>
    {
        // The second stage names wood twice, as a slipped remote stage text would: it asks for the sum.
        var bridge = Site(level, 1, Stage((Wood, 10)), Stage((Wood, 3), (Rock, 2), (Wood, 4)));
        bridge.onComplete = new DelayedEvent();
        bridge.onComplete.action.AddListener(() => completions++);
        bridge.onCompleted.AddListener(() => completedCalls++);
        var locked = Site(level, 2, Stage((Rock, 50)));
        locked.unlockedInitially = false;
        bridge.onCompleted.AddListener(locked.Unlock);
        var board = Site(level, 3, Stage((Wood, 1500), (Rock, 1), (Plank, 1)));
        board.unlockedInitially = false;
    };

    /// <summary>
    /// Searched for on each use, because a restart replaces the level and a kept reference would
    /// point at the old site.
    /// </summary>
    Construction Bridge => Find<Construction>(1);

    Construction Quarry => Find<Construction>(2);

    [Fact]
    public void StandingAtThePadBuildsEveryStageAndTheCompletionOutlivesARelaunch()
    {
        Boot();
        Give(ResourceType.Wood, 30);
        Give(ResourceType.Rock, 5);
        Assert.False(Quarry.Object.ActiveSelf);

        Touching = Bridge;
        RunUntil(() => Bridge.CurrentStage == 1, 10);
        Assert.Equal("0<size=50%>/7</size><sprite=\"Wood\" index=0><br>0<size=50%>/2</size><sprite=\"Rock\" index=0>", Bridge.constructionUI!.requirementsText!.Text);
        Assert.Equal([ResourceType.Wood, ResourceType.Rock], Bridge.CurrentResourceTypes);
        RunUntil(() => Bridge.Completed, 10);
        Touching = null;
        RunFor(1);

        // Of 30 wood, 10 go to the first stage and 3 + 4 to the second, which leaves 13; of 5
        // rock, 2 are used and 3 are left.
        Assert.Equal((13, 3), (Owned(ResourceType.Wood), Owned(ResourceType.Rock)));
        Assert.Equal((1, 1), (completions, completedCalls));
        Assert.False(Bridge.interactable!.ActiveSelf);
        Assert.False(Bridge.constructionUI.Object.ActiveSelf);
        Assert.True(Quarry.Object.ActiveSelf);

        Manager.RestartScene("", null);
        WaitForReload();
        Assert.True(Bridge.Completed);
        Assert.True(Quarry.Unlocked);
        // Restoring a finished bridge raises onCompleted again but not onComplete, so listeners of
        // onCompleted must bear being called once per load.
        Assert.Equal((1, 2), (completions, completedCalls));
        Assert.Equal((13, 3), (Owned(ResourceType.Wood), Owned(ResourceType.Rock)));
    }

    [Fact]
    public void QuittingOnThePadKeepsTheStageAndWhatItCost()
    {
        Boot();
        Give(ResourceType.Wood, 25);
        Touching = Bridge;
        RunUntil(() => Bridge.CurrentStage == 1, 10);

        // The game closes with the player still on the pad: no exit is ever sent.
        RemoveTouchWithoutExit();
        Manager.RestartScene("", null);
        WaitForReload();

        Assert.Equal(1, Bridge.CurrentStage);
        // 25 wood less the 10 of the first stage; the stage and its price must be saved together
        // even without an exit.
        Assert.Equal(15, Owned(ResourceType.Wood));
    }

    [Fact]
    public void APlayerIsNeverChargedMoreThanTheStageLacks()
    {
        Boot();
        Give(ResourceType.Rock, 2);
        Quarry.Unlock();
        Touching = Quarry;
        RunFor(2);
        var rock = Quarry.CurrentResources[ResourceType.Rock];
        // The stage asks for 50, but the player had only 2, so 2 are taken and the stage stays
        // open.
        Assert.Equal((0, 2, 2), (Owned(ResourceType.Rock), rock.currentAmount, rock.confirmedAmount));

        Give(ResourceType.Rock, 100);
        RunUntil(() => Quarry.Completed, 20);
        Touching = null;
        RunFor(0.5);
        // The stage still lacks 48, so only 48 of the new 100 are taken and 52 remain.
        Assert.Equal(52, Owned(ResourceType.Rock));
        Assert.True(Save.GameData.CurrentLevelData.GetConstructionSaveData(2).Unlocked);
    }

    [Fact]
    public void LeavingThePadRecordsWhatWasSentAndTheBoardShortensLargeAmounts()
    {
        Boot();
        var board = Find<Construction>(3);
        board.Unlock();
        board.CurrentResources[ResourceType.Wood].Set(1499);
        board.constructionUI!.UpdateRequirementsUI();
        // 1499 is shown as 1.4K because the amount is cut and not rounded; rounding would give
        // 1.5K, the same as the total.
        Assert.StartsWith("1.4K<size=50%>/1.5K</size>", board.constructionUI.requirementsText!.Text, StringComparison.Ordinal);
        Assert.Equal(700f, board.constructionUI.requirementsRect!.Height);

        Give(ResourceType.Wood, 4);
        Touching = Bridge;
        RunFor(1);
        Touching = null;
        // Gives the touch step time to see that Touching is empty and to end the contact, after
        // which the save record is read.
        RunFor(0.2);
        var record = Save.GameData.CurrentLevelData.GetConstructionSaveData(1);
        // 4 of the 10 wood needed leave the bridge in stage 0, so they are recorded as a part
        // payment.
        Assert.Equal((0, ResourceType.Wood, 4), (record.Stage, record.Resources[0].Type, record.Resources[0].Amount));

        Manager.RestartScene("", null);
        WaitForReload();
        Assert.Equal(4, Bridge.CurrentResources[ResourceType.Wood].confirmedAmount);
    }

    [Fact]
    public void ACompletedChunkIsReportedAndTheNextOneIsNamedAfterTheConstruction()
    {
        Boot();
        Remotes.DEBUG_EVENTS = true;
        Remotes.SendEvents = true;
        string levelName = CurrentLevel.Name;
        Bridge.TrackChunkCompleted();
        Quarry.TrackChunkCompleted();
        // The first chunk carries the level's name. Finishing it at the bridge names chunk 2
        // "Site1", and finishing that at the quarry saves "Site2" as the next name. The saved
        // number is 2 after two completions, one less than the number the log would give the next
        // chunk.
        Assert.Contains((LogLevel.Info, $"[Analytics] Chunk Completed ({levelName}, 1)"), Lines);
        Assert.Contains((LogLevel.Info, "[Analytics] Chunk Started (Site1, 2)"), Lines);
        Assert.Contains((LogLevel.Info, "[Analytics] Chunk Completed (Site1, 2)"), Lines);
        Assert.Equal(("Site2", 2), (Save.GameData.CurrentLevelData.CurrentChunkName, Save.GameData.CurrentLevelData.CurrentChunk));
    }

    void RemoveTouchWithoutExit()
    {
        Touching = null;
        // Empties the list directly, without ClearInteractables, so that TouchStep finds nothing
        // left to end and sends no exit either.
        Player.Actions.interactables.Clear();
    }
}
