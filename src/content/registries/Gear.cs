namespace Orbwright.Content;

/// <summary>
/// The tools and armour pieces, each level hitting harder or guarding more than the one before. A key
/// is the kind followed by a number that starts at 3 for level 0: saves from before the item document
/// had versions are started over with "Axe3" and "Pickaxe3", so those keys are the starting pair.
/// </summary>
public static class Gear
{
    const float HolsterDelay = 0.6f;
    const int FirstKeyNumber = 3;

    static readonly float[] AxeDamage = [1f, 2f, 3f, 5f];
    static readonly float[] PickaxeDamage = [1f, 2f, 3f, 5f];
    static readonly float[] SwordDamage = [2f, 3f, 5f, 8f];
    static readonly float[] HelmetHealth = [10f, 20f, 35f];
    static readonly float[] ChestplateHealth = [20f, 40f, 70f];

    /// <summary>What a new player starts with: the first axe and pickaxe.</summary>
    public static readonly string[] PlayerDefaultTools = [Key(ToolType.Axe, 0), Key(ToolType.Pickaxe, 0)];

    public static string Key(ToolType type, int level) => $"{type}{level + FirstKeyNumber}";

    public static string Key(ArmorType type, int level) => $"{type}{level + FirstKeyNumber}";

    public static List<ToolData> Tools()
    {
        var tools = new List<ToolData>();
        Add(tools, ToolType.Axe, RefineryType.Axe, AxeDamage);
        Add(tools, ToolType.Pickaxe, RefineryType.Pickaxe, PickaxeDamage);
        Add(tools, ToolType.Sword, RefineryType.Sword, SwordDamage);
        return tools;
    }

    public static List<ArmorData> Armors()
    {
        var armors = new List<ArmorData>();
        Add(armors, ArmorType.Helmet, HelmetHealth);
        Add(armors, ArmorType.Chestplate, ChestplateHealth);
        return armors;
    }

    static void Add(List<ToolData> tools, ToolType type, RefineryType refinery, float[] damage)
    {
        for (int level = 0; level < damage.Length; level++)
        {
            string key = Key(type, level);
            tools.Add(new ToolData
            {
                key = key,
                type = type,
                refineryType = refinery,
                hand = Hand.Right,
                level = level,
                spriteAsset = key,
                holsterDelay = new RangeF(HolsterDelay, HolsterDelay),
                damage = new RangeF(damage[level], damage[level]),
            });
        }
    }

    static void Add(List<ArmorData> armors, ArmorType type, float[] health)
    {
        for (int level = 0; level < health.Length; level++)
        {
            string key = Key(type, level);
            armors.Add(new ArmorData
            {
                key = key,
                type = type,
                refineryType = RefineryType.Tailor,
                level = level,
                spriteAsset = key,
                healthBuff = health[level],
            });
        }
    }
}
