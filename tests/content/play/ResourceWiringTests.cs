/*
 * Starts the game and checks that each loaded resource has its icon, text sprites and pickup, and
 * that exactly one product points back to it and shares that pickup.
 */
namespace Orbwright.Content.Tests.Play;

/// <summary>What the running game's resource definitions carry once content has wired them.</summary>
public sealed class ResourceWiringTests
{
    [Fact]
    public void EveryResourceIsOnTheMeadowWithItsIconBothWaysAndOneItemSharedWithItsProduct()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var levels = AssetManager.LevelDefinitions!;
        Assert.NotEmpty(levels.resources);
        var meadows = Economy.Resources().ConvertAll(r => r.key);
        foreach (var resource in levels.resources)
        {
            // Resources outside the economy's list skip only the level check; the rest still
            // applies to them.
            if (meadows.Contains(resource.key))
            {
                Assert.Contains(resource.type, TestGame.Level.resourceTypesOnPlanet);
            }

            Assert.NotNull(resource.sprite);
            // Each icon needs two text sprites: a spriteAsset of "Gem" calls for both "Gem" and
            // "GemOverlay".
            Assert.True(TextSprites.Contains(resource.spriteAsset), resource.key);
            Assert.True(TextSprites.Contains(resource.spriteAsset + "Overlay"), resource.key);
            Assert.NotNull(resource.pickup);
            var product = levels.products.Single(p => p.resourceData == resource);
            Assert.Same(resource.pickup, product.pickup);
            Assert.NotNull(resource.pickup!.Instantiate(Vector3.Zero, Quaternion.Identity, null).GetComponent<World.PickupObject>());
        }
    }
}
