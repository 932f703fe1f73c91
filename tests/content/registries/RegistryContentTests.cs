/*
 * Checks the game's definitions as plain data, straight from GameRegistries.Build, with no asset
 * manager or scene running. The tests read two halves of that result, the assets and the level
 * data, and much of the work is cross-checking references between them, such as tools against the
 * products that grant them. The checks walk whole lists, so a new entry is held to the same rules
 * as the old ones, while a few facts pin exact keys, colours and numbers. Two small helpers at the
 * end gather the movement slots and test key lists.
 */
namespace Orbwright.Content.Tests;

/// <summary>The filled registries, checked on their own before any scene uses them.</summary>
public sealed class RegistryContentTests : EngineTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so Build runs again before
    /// each one. The last fact relies on this, as it assigns templates into the definitions.
    /// </summary>
    readonly GameDefinitions definitions = GameRegistries.Build();

    AssetData Assets => definitions.Assets;

    LevelAssetsData Levels => definitions.Levels;

    [Fact]
    public void EveryBiomeTypeHasOneEntryOnOneWalkableLayer()
    {
        var biomes = Assets.biomes.biomes;
        // The comparison is ordered: the list must follow the enum's value order, so a missing,
        // repeated or swapped biome fails here.
        Assert.Equal(Enum.GetValues<BiomeType>(), biomes.Select(b => b.type));
        var ground = Assets.layers.ground;
        foreach (var biome in biomes)
        {
            int mask = biome.surfaceLayer.Value;
            // A mask is one layer when clearing its lowest set bit leaves nothing: 8 & 7 is 0, but
            // 12 & 11 is 8. Zero needs its own test because 0 & -1 is 0 as well.
            Assert.True(mask != 0 && (mask & (mask - 1)) == 0, $"{biome.type} has the mask {mask}");
            Assert.True((ground.Value & mask) != 0, $"{biome.type} is not on a walkable layer");
            Assert.NotNull(biome.surfacePrimaryMaterial);
        }

        // Nothing is asserted afterwards; the point is that Setup gets through the complete list
        // without throwing.
        Assets.biomes.Setup();
    }

    /// <summary>
    /// Default must repeat the Meadows' layer and colour exactly. The beach shares the land layer
    /// too and differs only in colour, while the hills have a layer of their own.
    /// </summary>
    [Theory]
    [InlineData(BiomeType.Meadows, PhysicsLayers.Land, "72CC42")]
    [InlineData(BiomeType.Hills, PhysicsLayers.Hill, "45B850")]
    [InlineData(BiomeType.Default, PhysicsLayers.Land, "72CC42")]
    [InlineData(Biomes.Beach, PhysicsLayers.Land, "FFDF94")]
    public void TheMeadowsBiomesWearTheMeadowsColours(BiomeType type, int layer, string color)
    {
        var biome = Assets.biomes.GetBiome(type)!;
        Assert.Equal(LayerMask.Of(layer), biome.surfaceLayer);
        Assert.Equal(ShaderNames.Lit, biome.surfacePrimaryMaterial!.ShaderName);
        Assert.Equal(Color.FromHex(color), biome.surfacePrimaryMaterial.GetColor("_Color"));
    }

    [Fact]
    public void TheOceanIsWaterGoingFromShallowToDeep()
    {
        var ocean = Assets.biomes.GetBiome(BiomeType.Ocean)!;
        Assert.Equal(LayerMask.Of(PhysicsLayers.Water), ocean.surfaceLayer);
        // Together with the line above, this holds the water mask to the single water layer;
        // widening either one alone fails.
        Assert.Equal(Assets.layers.water, ocean.surfaceLayer);
        Assert.Equal(ShaderNames.Water, ocean.surfacePrimaryMaterial!.ShaderName);
        Assert.Equal(Palette.ShallowWater, ocean.surfacePrimaryMaterial.GetColor("_ShallowColor"));
        Assert.Equal(Palette.DeepWater, ocean.surfacePrimaryMaterial.GetColor("_DeepColor"));
    }

    [Fact]
    public void EveryKindMaskIsOneLayerOfTheGroundAndTheOthersStayOffIt()
    {
        var m = Assets.layers;
        LayerMask[] kinds = [m.lava, m.poison, m.land, m.water, m.hill, m.cave, m.mountain, m.mountainTop, m.death, m.swamp, m.dungeon, m.vehicle, m.underwater];
        Assert.Equal(kinds.Length, kinds.Distinct().Count());
        foreach (var kind in kinds)
        {
            // A kind lies wholly inside the ground mask when and-ing the two gives the kind back,
            // as 4 & 12 gives 4.
            Assert.Equal(kind.Value, m.ground.Value & kind.Value);
        }

        foreach (var other in new[] { m.gib, m.interactable, m.attackable, m.pawn, m.mountableFloor })
        {
            // Here a single shared bit is enough to fail, since the object would then count as
            // ground.
            Assert.Equal(0, m.ground.Value & other.Value);
        }
    }

    /// <summary>
    /// AssertUnique also refuses an empty list, so this test fails as well when one of these
    /// registries was left unfilled.
    /// </summary>
    [Fact]
    public void KeysAreUniqueWithinEveryList()
    {
        AssertUnique(Assets.tools.Select(t => t.key));
        AssertUnique(Assets.armors.Select(a => a.key));
        AssertUnique(Assets.environments.Select(e => e.key));
        AssertUnique(Levels.resources.Select(r => r.key));
        AssertUnique(Levels.products.Select(p => p.key));
        AssertUnique(Levels.refineries.Select(r => r.key));
        AssertUnique(Levels.pawnsData.Select(p => p.pawnName));
    }

    [Fact]
    public void EachResourceTypeHasOneDefinitionAndAProductThatGrantsIt()
    {
        Assert.Equal(Levels.resources.Count, Levels.resources.Select(r => r.type).Distinct().Count());
        Assert.Contains(Levels.resources, r => r.type == ResourceType.Wood);
        Assert.Contains(Levels.resources, r => r.type == ResourceType.Rock);
        foreach (var resource in Levels.resources)
        {
            // Assert.Single fails on none and on two, so a resource can be neither without a
            // product nor granted by a second one.
            var product = Assert.Single(Levels.products, p => p.resourceData == resource);
            Assert.Equal(resource.key, product.key);
        }
    }

    [Fact]
    public void EveryProductGrantsExactlyOneThing()
    {
        foreach (var product in Levels.products)
        {
            object?[] grants = [product.resourceData, product.toolData, product.armorData, product.mountableData];
            // A product with every slot empty fails just as one with two filled slots does.
            Assert.Single(grants, g => g != null);
        }

        // The reverse direction: a tool or armour added to the assets needs a product that grants
        // it, or it fails here.
        Assert.All(Assets.tools, t => Assert.Contains(Levels.products, p => p.toolData == t));
        Assert.All(Assets.armors, a => Assert.Contains(Levels.products, p => p.armorData == a));
    }

    [Fact]
    public void NodesAreGatheredByTheirToolFromTheFirstLevelOn()
    {
        Assert.Equal(ToolType.Axe, Levels.resources.Single(r => r.type == ResourceType.Wood).toolType);
        Assert.Equal(ToolType.Pickaxe, Levels.resources.Single(r => r.type == ResourceType.Rock).toolType);
        // Products that grant something other than a tool yield null here, and OfType drops those
        // nulls.
        var forged = Levels.refineries.SelectMany(r => r.productTiers).SelectMany(t => t.products).Select(p => p.productData?.toolData).OfType<ToolData>().ToList();
        foreach (var resource in Levels.resources.Where(r => r.toolType != ToolType.None))
        {
            // Either the tools a player starts with gather it, or some smith forges one that does.
            var able = Assets.playerData!.toolsDefault.Concat(forged);
            Assert.Contains(able, t => t.type == resource.toolType && t.level >= resource.requiredToolLevel);
        }
    }

    [Fact]
    public void EachToolKindClimbsInLevelAndDamage()
    {
        foreach (var kind in Assets.tools.GroupBy(t => t.type))
        {
            var tools = kind.ToList();
            // GroupBy keeps list order, so each kind must be listed as level 0, 1, 2 and so on,
            // without a gap or a swap.
            Assert.Equal(Enumerable.Range(0, tools.Count), tools.Select(t => t.level));
            // Zip pairs each tool with its successor: three tools give two pairs, and a lone tool
            // gives none and passes. Equal minimum damage fails, as the comparison is strict.
            Assert.True(tools.Zip(tools.Skip(1)).All(p => p.First.damage.min < p.Second.damage.min), $"{kind.Key} damage does not climb");
        }

        Assert.Equal(ToolType.Axe, Assets.tools.Single(t => t.key == "Axe3").type);
        Assert.Equal(ToolType.Pickaxe, Assets.tools.Single(t => t.key == "Pickaxe3").type);
    }

    [Fact]
    public void ThePlayerIsTheOnePlayerPawnOfThePlayerGang()
    {
        var player = Assets.playerData!;
        // The pawn list must hold the very object in playerData, not an equal copy, so that a
        // change to one is seen through the other.
        Assert.Same(player, Assert.Single(Levels.pawnsData, p => p.type == PawnType.Player));
        // Pins the number behind the enum name, so renumbering PawnType is noticed.
        Assert.Equal(1, (int)player.type);
        Assert.Equal(Gang.Player, player.gang);
        Assert.Equal(0.8f, player.interactionRadius);
        Assert.Equal(["Axe3", "Pickaxe3"], player.toolsDefault.Select(t => t.key));
        Assert.All(player.toolsDefault, t => Assert.Contains(t, Assets.tools));
    }

    [Fact]
    public void EveryMovementSlotIsFilledAtTheHerosScale()
    {
        var slots = Slots(Assets.playerData!.movementDatas);
        // The count is taken from the enum, so a new movement type fails until Slots and the data
        // both have a place for it.
        Assert.Equal(Enum.GetValues<MovementType>().Length, slots.Length);
        foreach (var slot in slots)
        {
            Assert.NotNull(slot);
            Assert.Equal((1000f, 25f), (slot.acceleration, slot.damping));
            Assert.InRange(slot.maxVelocity, 5f, 7.5f);
            Assert.Equal(2f, slot.bodyColliderHeight);
            Assert.Equal(new Vector3(0f, 1f, 0f), slot.bodyColliderCenter);
            Assert.Equal(Vector3.One, slot.skinOffsetOrientation.scale);
            Assert.True(slot.followSpeed > 0f && slot.turnSpeed > 0f);
        }
    }

    [Fact]
    public void AtRestTheCameraLooksAtTheHeroFromAboveAndBehind()
    {
        var ground = Assets.playerData!.movementDatas.ground!;
        var down = ground.cameraOrientationDown;
        var up = ground.cameraOrientationUp;
        // The resting view is the midpoint between the lowest and the highest camera orientation,
        // so changing either end moves it.
        var position = Vector3.Lerp(down.offset, up.offset, 0.5f);
        var rotation = Rotations.Euler(Vector3.Lerp(down.rotation, up.rotation, 0.5f));
        var feet = new Vector3(0f, 1.2f, 0f);
        Assert.True(Vector3.Distance(new Vector3(0f, 19.1f, -20.5f), position - feet) < 1e-4f);

        // The view ray passes 2.1 above the feet.
        var forward = Rotations.Rotate(rotation, Vector3.UnitZ);
        // Distance along the ray until it is level with the feet in Z. The camera stands 20.5
        // behind them at height 20.3 (1.2 + 19.1), so the ray must drop 17 on the way to arrive at
        // 3.3.
        float along = (feet.Z - position.Z) / forward.Z;
        Assert.Equal(feet.Y + 2.1f, position.Y + forward.Y * along, 3);
    }

    [Fact]
    public void TheDefaultEnvironmentIsTheMeadowsLight()
    {
        var environment = Assets.environments[0];
        Assert.Equal(Assets.defaultEnvironmentKey, environment.key);
        Assert.Equal("Default", environment.key);
        Assert.Equal((80f, 120f), (environment.fog.startDistance, environment.fog.endDistance));
        Assert.Equal(Light.ReferenceIntensity, environment.lighting.intensity);
        Assert.Equal(Palette.White, environment.lighting.ambientColor);

        // The skylight shines from the art's sun: up, to the left and from behind the play camera.
        var shining = Rotations.Rotate(Rotations.Euler(environment.lighting.rotation), Vector3.UnitZ);
        // Normalised so that the dot product is the cosine of the angle between the two
        // directions; 0.9999 allows a deviation of about 0.8 degrees. The light's forward axis is
        // the way it shines, hence the minus sign below.
        var towardSun = Vector3.Normalize(new Vector3(-0.42f, 0.78f, -0.52f));
        Assert.True(Vector3.Dot(-shining, towardSun) > 0.9999f);
        Assert.NotNull(Assets.defaultTexture);
    }

    [Fact]
    public void ConstructionsStartWithSingleUnitsAndSpeedUp()
    {
        var curve = Assets.constructionResourceCurve!;
        Assert.Equal(0f, curve.Evaluate(0f));
        float previous = 0f;
        for (float t = 0.1f; t <= 1.5f; t += 0.1f)
        {
            float share = curve.Evaluate(t);
            // The lower bound is the previous sample, so the curve may stay level but never fall
            // between samples, nor pass 1.
            Assert.InRange(share, previous, 1f);
            previous = share;
        }

        // Without this, a curve that stayed at zero would pass the loop.
        Assert.True(previous > 0.2f);
    }

    [Fact]
    public void WhatOtherContentMustFillIsNamedUntilItIsFilled()
    {
        var missing = RegistryWiring.Missing(definitions);
        Assert.Contains("playerTemplate", missing);
        Assert.Contains("tool Axe3 template", missing);
        Assert.Contains("resource Wood pickup", missing);

        var hero = new Template("Hero", () => new SceneObject("Hero"));
        Assets.playerTemplate = hero;
        Assets.tools[0].template = hero;
        // The list is asked for again after the assignments; one template is enough for both
        // slots, since only their being filled matters.
        missing = RegistryWiring.Missing(definitions);
        Assert.DoesNotContain("playerTemplate", missing);
        Assert.DoesNotContain($"tool {Assets.tools[0].key} template", missing);
    }

    /// <summary>
    /// Listed by hand, so a slot added to MovementDatas must be added here too, or it goes
    /// unchecked.
    /// </summary>
    static MovementData?[] Slots(MovementDatas m) =>
        [m.ground, m.water, m.hills, m.mountains, m.mountainTops, m.caves, m.lava, m.swamp, m.dungeon, m.vehicle, m.underwater];

    static void AssertUnique(IEnumerable<string> keys)
    {
        // Copied once, so a lazy query isn't run again for each assertion. The comparison is
        // ordinal: keys that differ only in case count as different.
        var list = keys.ToList();
        Assert.NotEmpty(list);
        Assert.Equal(list.Count, list.Distinct(StringComparer.Ordinal).Count());
    }
}
