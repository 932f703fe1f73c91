/*
 * Walks a burning player for 30 uncounted steps and then 90 counted ones, in which its driver must
 * see no allocation. The closing checks prove that it stayed grounded and really lost health.
 */
using Orbwright.Actors;

namespace Orbwright.Game.Tests.Actors;

public class PawnAllocationTests : PawnTest
{
    [Fact]
    public void APawnWalkingOverTheTilesWithAHealthBarAndAFireAllocatesNothingOfItsOwn()
    {
        Clock.FixedDeltaTime = 1f / 60f;
        BuildWorld();
        var player = SpawnPlayer(Vector3.UnitY, Vector3.UnitZ);
        Driver.input = Vector3.UnitZ;
        player.Health.ActivateDebuff(PawnDebuffType.Fire);
        Step(30);

        Driver.allocated = 0;
        Step(90);
        Assert.Equal(0, Driver.allocated);
        Assert.True(player.Movement.Grounded);
        Assert.True(player.Health.HealthCurrent < player.Health.HealthFull);
    }
}
