namespace Orbwright.Game.Tests.World;

/// <summary>The path bake on the forest planet as the game loads it, where friends walk home along the graph.</summary>
public sealed class GreenwoodBakeTests
{
    [Fact]
    public void TheForestsTilesGetNodesToo()
    {
        using var game = TestGame.Start();
        Save.GameData.SetLevel(1);
        game.Relaunch();
        var level = TestGame.Level;
        Assert.Contains(GreenwoodLevel.Stem, level.Object.Name, StringComparison.Ordinal);
        level.GenerateNodes();
        MeadowBakeTests.CheckGraph(level);
    }
}
