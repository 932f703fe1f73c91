using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Content.Tests.Creatures;

public sealed class SeaCreatureTests
{
    [Fact]
    public void TheTestSeaHoldsItsSharkAndAPoisonedBayAndTheKrakenSleepsTillWoken()
    {
        using var game = SeaTest.Start();
        game.StartPlaying();
        var kraken = SeaTest.Kraken;
        Assert.True(TestGame.Level.SharkEnabled);
        Assert.False(SeaTest.Shark.Shown);
        Assert.False(kraken.Activated);
        Assert.Equal(2 * SeaTestLevel.Legs, kraken.targetTiles.Length);
        Assert.All(kraken.poisonTiles, t => Assert.Equal(PhysicsLayers.Poison, t.SurfaceMeshCollider!.Object.Layer));
        game.RunFor(1);
    }
}
