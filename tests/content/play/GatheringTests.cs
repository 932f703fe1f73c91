using Orbwright.World;

namespace Orbwright.Content.Tests.Play;

/// <summary>The hero walks up to the nearest tree or rock of the meadow and gathers it with the tool it starts with, by its own swings.</summary>
public sealed class GatheringTests
{
    /// <summary>The hero stops this far (along the ground) from the node's foot: inside the swing's search.</summary>
    const float Reach = 1.4f;

    internal static Resource Nearest(ResourceType type)
    {
        var from = TestGame.Player.Transform.Position;
        Resource? best = null;
        foreach (var node in TestGame.Level.Object.GetComponentsInChildren<Resource>(false))
        {
            if (node.ResourceData?.Type == type
                && (best == null || Vector3.Distance(node.Transform.Position, from) < Vector3.Distance(best.Transform.Position, from)))
            {
                best = node;
            }
        }

        return best ?? throw new InvalidOperationException($"No {type} node on the meadow.");
    }

    [Theory]
    [InlineData(ResourceType.Wood)]
    [InlineData(ResourceType.Rock)]
    public void WalkingUpToANodeGathersIt(ResourceType type)
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var node = Nearest(type);
        Assert.Same(node.Object, node.collider?.Object);
        Assert.Contains(node.Object, TestGame.Level.levelElementObjects);
        Assert.True(node.Initialized, "the level did not wake the node");
        game.WalkTo(node.Transform.Position, Reach, 20);
        game.Release();
        game.RunUntil(() => Save.ItemData.GetResource(type, true).amount >= 3, 6);
        Assert.True(node.HealthCurrent < node.HealthTotal);
    }
}
