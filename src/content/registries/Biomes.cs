/*
 * Turns one table of looks into the biome data the game reads. Three small helpers write the
 * table's rows, and the choice among them settles both layer and shader: a row with a deep colour
 * becomes a liquid, a row without one becomes lit land. The build step walks the table in order
 * and gives each row a new material and a layer mask. Looks are shared static data, while each
 * build returns new biome objects.
 */
namespace Orbwright.Content;

/// <summary>
/// The biome registry: for every kind of ground, the one physics layer its tiles' surface sits on and
/// the material that shows it. Land surfaces are lit and tinted with the biome's colour; water surfaces
/// use the water shader with their shallow and deep colours.
/// </summary>
public static class Biomes
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours must stay above the table
    /// that uses them. Moved below it, a colour would still hold its default value when the rows
    /// copy it.
    /// </summary>
    static readonly Color Sea = Palette.ShallowWater;
    static readonly Color Deep = Palette.DeepWater;
    /// <summary>
    /// Pairs with the deep colour below for TropicalWater, which shares the Water layer with Ocean
    /// and differs from it only in colour.
    /// </summary>
    static readonly Color ReefWater = Tint.Hex("52F2D8");
    static readonly Color ReefDeep = Tint.Hex("0FA5D6");
    /// <summary>
    /// Used with its deep partner for PoisonWater; the toxic grounds sit on the same Poison layer
    /// but take their own colour and the lit shader.
    /// </summary>
    static readonly Color PoisonShallow = Tint.Hex("8F38D9");
    static readonly Color PoisonDeep = Tint.Hex("401A85");
    /// <summary>
    /// Lava is drawn as a liquid, so this goes in as the water shader's shallow colour. Both Lava
    /// and TropicalDungeonEToxicLava use the pair, and a change here recolours the two together.
    /// </summary>
    static readonly Color Lava = Tint.Hex("FF7A2E");
    static readonly Color LavaDeep = Tint.Hex("E2365A");
    static readonly Color ReefGrass = Tint.Hex("4FD070");
    /// <summary>
    /// Shared by the dungeon floors, the boss rooms included, so one edit recolours them together.
    /// </summary>
    static readonly Color DungeonFloor = Tint.Hex("9C8FD0");
    /// <summary>
    /// The walls in this colour are on the Mountain layer, not Dungeon, which keeps them apart from
    /// the floors in layer tests.
    /// </summary>
    static readonly Color DungeonWall = Tint.Hex("6E5CB8");
    static readonly Color CaveFloor = Tint.Hex("A58CC8");
    /// <summary>
    /// Arctic and MountainsTop look alike through this colour but differ in physics: the first is
    /// on the Land layer, the second on MountainTop.
    /// </summary>
    static readonly Color Snow = Tint.Hex("EEF6FF");
    static readonly Color Dead = Tint.Hex("B7A97A");
    /// <summary>
    /// Toxic ground has no deep colour, so it is lit like land even though it lies on the Poison
    /// layer.
    /// </summary>
    static readonly Color Toxic = Tint.Hex("C2FF40");

    /// <summary>Each biome's layer and look, in the order of <see cref="BiomeType"/>.</summary>
    public static readonly IReadOnlyList<BiomeLook> Looks =
    [
        Land(BiomeType.Meadows, Palette.Grass),
        On(BiomeType.Hills, PhysicsLayers.Hill, Palette.Hill),
        On(BiomeType.Mountains, PhysicsLayers.Mountain, Palette.Cliff),
        Land(BiomeType.DarkForest, Palette.Peak),
        Land(BiomeType.MysticalForest, Tint.Hex("7FD0B0")),
        Land(BiomeType.Nether, Tint.Hex("D8607A")),
        Land(BiomeType.Desert, Palette.SandCliff),
        Liquid(BiomeType.Ocean, PhysicsLayers.Water, Sea, Deep),
        Land(BiomeType.Arctic, Snow),
        On(BiomeType.TropicalDungeonC1, PhysicsLayers.Dungeon, DungeonFloor),
        Land(BiomeType.Default, Palette.Grass),
        On(BiomeType.Caves, PhysicsLayers.Cave, CaveFloor),
        Land(BiomeType.BonusTiles, Palette.Gold),
        Land(BiomeType.Obsidian, Tint.Hex("5A4A9E")),
        On(BiomeType.MountainsTop, PhysicsLayers.MountainTop, Snow),
        Land(BiomeType.Sunnywood, Palette.GrassLight),
        Land(BiomeType.Trollfjord, Tint.Hex("5FBF8A")),
        Land(BiomeType.Crowfield, Tint.Hex("D9C25A")),
        On(BiomeType.CoalMines, PhysicsLayers.Cave, Tint.Hex("8A7CA8")),
        On(BiomeType.Swamp, PhysicsLayers.Swamp, Tint.Hex("6FA85A")),
        Land(BiomeType.Shiprecks, Palette.Sand),
        Land(BiomeType.Tropics, ReefGrass),
        On(BiomeType.CoalMinesWalls, PhysicsLayers.Mountain, Tint.Hex("6A5C8C")),
        Liquid(BiomeType.SwampWater, PhysicsLayers.Swamp, Tint.Hex("7CC27A"), Tint.Hex("2E7A5E")),
        On(BiomeType.AutumnHills, PhysicsLayers.Hill, Tint.Hex("E8A23C")),
        Liquid(BiomeType.Lava, PhysicsLayers.Lava, Lava, LavaDeep),
        On(BiomeType.DungeonA, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.DungeonB, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.DungeonC, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.TropicalDungeonA, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.TropicalDungeonAWalls, PhysicsLayers.Mountain, DungeonWall),
        Land(BiomeType.TropicalDeadLand, Dead),
        On(BiomeType.TropicalDungeonDCaves, PhysicsLayers.Cave, CaveFloor),
        On(BiomeType.TropicalDungeonB, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.TropicalDungeonBWalls, PhysicsLayers.Mountain, DungeonWall),
        Liquid(BiomeType.TropicalWater, PhysicsLayers.Water, ReefWater, ReefDeep),
        On(BiomeType.TropicalDungeonEToxicGround, PhysicsLayers.Poison, Toxic),
        Liquid(BiomeType.TropicalDungeonEToxicLava, PhysicsLayers.Lava, Lava, LavaDeep),
        On(BiomeType.TropicalDungeonEToxicGroundTop, PhysicsLayers.Poison, Toxic),
        On(BiomeType.TropicalDungeonD, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.TropicalDungeonDWalls, PhysicsLayers.Mountain, DungeonWall),
        On(BiomeType.TropicalDungeonEWalls, PhysicsLayers.Mountain, DungeonWall),
        On(BiomeType.TropicalDungeonC2, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.TropicalDungeonSwamp, PhysicsLayers.Swamp, Tint.Hex("6FA85A")),
        On(BiomeType.TropicalDungeonCWalls, PhysicsLayers.Mountain, DungeonWall),
        Land(BiomeType.TropicalDeadForest, Dead),
        Liquid(BiomeType.PoisonWater, PhysicsLayers.Poison, PoisonShallow, PoisonDeep),
        Land(BiomeType.TropicalBeach, Palette.Sand),
        On(BiomeType.TropicalWalls, PhysicsLayers.Mountain, Palette.Cliff),
        Land(BiomeType.TropicalCursedLand, Tint.Hex("8468D8")),
        On(BiomeType.TropicalHills, PhysicsLayers.Hill, Tint.Hex("3FBF6A")),
        Liquid(BiomeType.TropicalSwampWater, PhysicsLayers.Swamp, Tint.Hex("7CC27A"), Tint.Hex("2E7A5E")),
        On(BiomeType.TropicalDungeonBoss1, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.TropicalDungeonBoss2, PhysicsLayers.Dungeon, DungeonFloor),
        On(BiomeType.TropicalDungeonBossWalls, PhysicsLayers.Mountain, DungeonWall),
        On(BiomeType.TropicalDungeonBossBattle, PhysicsLayers.Dungeon, DungeonFloor),
    ];

    /// <summary>The meadow's sand: the biome of its beaches.</summary>
    public const BiomeType Beach = BiomeType.TropicalBeach;

    /// <summary>A fresh registry with one biome per <see cref="BiomeType"/>, each with its own material.</summary>
    public static BiomesData Build()
    {
        var data = new BiomesData();
        // The order of the table carries over to the list, so moving a row also moves its biome's
        // index.
        foreach (var look in Looks)
        {
            // The material is made here, once per row, so DungeonA and DungeonB have equal colours
            // but separate materials, and tinting one leaves the other alone. The look holds a
            // layer number, which is turned into a mask for the surface field.
            data.biomes.Add(new BiomeData
            {
                type = look.Type,
                title = look.Type.ToString(),
                surfaceLayer = LayerMask.Of(look.Layer),
                surfacePrimaryMaterial = look.Material(),
            });
        }

        return data;
    }

    /// <summary>
    /// The null deep colour is what makes the look choose the lit shader.
    /// </summary>
    static BiomeLook Land(BiomeType type, Color color) => new(type, PhysicsLayers.Land, color, null);

    /// <summary>
    /// For solid ground that physics must tell from plain land. The layer does not decide the
    /// shader: Swamp made here is lit, while SwampWater on the same layer is a liquid.
    /// </summary>
    static BiomeLook On(BiomeType type, int layer, Color color) => new(type, layer, color, null);

    /// <summary>
    /// Passing a deep colour is what marks a liquid; the layer is still the caller's choice, as
    /// with Lava on its own layer and PoisonWater on Poison.
    /// </summary>
    static BiomeLook Liquid(BiomeType type, int layer, Color shallow, Color deep) => new(type, layer, shallow, deep);
}
