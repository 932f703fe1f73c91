/*
 * Plays a level with extra pawn spawners in it and watches which pawns come out and when. Each
 * test first sets DressLevel, where Waves and Wave place spawners in the level, then calls Play,
 * and reads the outcome through Spawner and Out while game time runs.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

public sealed class WaveSpawnerTests : NpcTest
{
    /// <summary>
    /// The parent decides what the spawner belongs to, such as a construction, while the pose comes
    /// separately from the given point.
    /// </summary>
    static PawnSpawner Waves(Level level, string name, Transform parent, Transform at, params PawnSpawner.WaveData[] waves)
    {
        var spawner = new SceneObject(name, parent).AddComponent<PawnSpawner>();
        spawner.Transform.SetPositionAndRotation(at.Position, at.Rotation);
        spawner.waves = waves;
        level.levelElementObjects.Add(spawner.Object);
        return spawner;
    }

    /// <summary>
    /// A wave of the given size drawn from the given kinds. The 0.2 second delay and 0.5 second
    /// cooldown are what the waiting times in the tests are measured against.
    /// </summary>
    static PawnSpawner.WaveData Wave(int pawns, params PawnData[] kinds) =>
        new() { pawnDatas = kinds, pawns = new RangeI(pawns), delay = new RangeF(0.2f), cooldown = new RangeF(0.5f) };

    /// <summary>
    /// Passing true takes in inactive objects, without which a spawner that has switched itself off
    /// could not be found.
    /// </summary>
    static PawnSpawner Spawner(string name) => Array.Find(CurrentLevel.GetComponentsInChildren<PawnSpawner>(true), s => s.Name == name)!;

    static List<NPC> Out(string pawnName) =>
        CurrentLevel.ActivePawns.OfType<NPC>().Where(p => p.Alive && p.PawnData.pawnName == pawnName).ToList();

    [Fact]
    public void ASpawnerInsideAnUnfinishedConstructionWaitsForItsCompletion()
    {
        DressLevel = level =>
        {
            var camp = new SceneObject("Camp", level.Transform).AddComponent<Construction>();
            camp.elementIndex = 1;
            camp.stageRequirements = new ResourceCollection[1];
            level.levelElementObjects.Add(camp.Object);
            Waves(level, "Camp waves", camp.Transform, Point(level, "Camp", 70f), Wave(1, Troll));
        };
        Play();
        RunFor(2);
        Assert.Empty(Out("Troll"));

        Find<Construction>().CompleteConstruction();
        RunUntil(() => Out("Troll").Count == 1, 3);
    }

    [Fact]
    public void WavesRunInTurnAndOneThatWaitsForThePreviousComesOnlyAfterItsLastPawnDies()
    {
        DressLevel = level =>
        {
            var spawner = Waves(level, "Road", level.Transform, Point(level, "Road", 70f), Wave(1, Troll), Wave(2, Bandit));
            spawner.looping = false;
        };
        Play();
        RunUntil(() => Out("Troll").Count == 1, 1);
        var spawner = Spawner("Road");
        Assert.Equal(1, spawner.CurrentWave);
        // Well past the 0.7 seconds of cooldown and delay together, so it is the living troll that
        // holds the bandits back.
        RunFor(1.5);
        Assert.Empty(Out("Bandit"));

        Out("Troll")[0].Kill();
        // Still inside the 0.5 second cooldown that the troll's death starts.
        RunFor(0.4);
        Assert.Empty(Out("Bandit"));
        RunUntil(() => Out("Bandit").Count == 2, 1);
        Assert.True(spawner.Completed);
        foreach (var bandit in Out("Bandit"))
        {
            bandit.Kill();
        }

        // With looping off, the death of the last wave must not bring the first one round again.
        RunFor(2);
        Assert.Empty(Out("Bandit"));
        Assert.Empty(Out("Troll"));
    }

    [Fact]
    public void GangsTheLevelDisablesAreNeverReleasedAndASpawnerOfOnlyThoseSwitchesOff()
    {
        Remotes.Config.remoteDisabledGangs = """{"remoteDisabledGangs":[{"k":"meadow","g":"2"}]}""";
        DressLevel = level =>
        {
            Waves(level, "Mixed", level.Transform, Point(level, "Mixed", 70f), Wave(1, Troll), Wave(1, Troll, Bandit));
            Waves(level, "Trolls", level.Transform, Point(level, "Trolls", -70f), Wave(1, Troll));
        };
        Play();
        Assert.False(Spawner("Trolls").Object.ActiveSelf);
        // The troll-only wave can yield nobody, so three bandits in a row show the mixed wave
        // repeating, each time without its troll.
        for (int i = 0; i < 3; i++)
        {
            RunUntil(() => Out("Bandit").Count == 1, 3);
            Assert.Empty(Out("Troll"));
            Out("Bandit")[0].Kill();
        }
    }
}
