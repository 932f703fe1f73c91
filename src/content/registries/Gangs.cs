namespace Orbwright.Content;

/// <summary>
/// The definition of every gang member and friend: one per kind, named after it, all on one scale (a
/// bar of 10, a blow of 1 that throws 5 back and 1 up, sight of 5 and reach of 1.2 beyond a body of usual width). Armed kinds swing
/// a club, beasts strike with claws that show no model; each enemy drops one handful of what it
/// guards, chosen among its alternatives.
/// </summary>
public static class Gangs
{
    const float Health = 10f;
    const float Damage = 1f;
    const float KnockbackUp = 1f;
    const float KnockbackBack = 5f;
    const float InteractionRadius = 0.8f;
    const float VisibilityRange = 5f;
    const float AttackRange = 1.2f;

    /// <summary>
    /// How far from home an enemy chases before it gives up and walks back; friends have no such
    /// leash, or one walking to a new home would turn back halfway.
    /// </summary>
    const float GiveUpDistance = 9f;

    /// <summary>
    /// The body width the reach is set for; a wider body keeps its target further off, so its reach
    /// grows by the difference or a giant could never close in far enough to strike.
    /// </summary>
    const float StandardRadius = 0.5f;
    /// <summary>The tallest and the widest a kind may be and still land a blow with a blade of the hero's size.</summary>
    const float StandardHeight = 2.6f;
    const float WideRadius = 0.75f;

    const float CombatCooldown = 1.6f;
    const float StunDuration = 0.3f;

    /// <summary>Frames to regain a full bar: gang members heal slowly between fights.</summary>
    const float RegenerationFrames = 600f;

    /// <summary>The definition's name of a kind, which is also the name a remote record uses.</summary>
    public static string Name(PawnKind kind) => kind.ToString();

    /// <summary>Kinds that carry a visible weapon; the rest strike with their bodies.</summary>
    public static bool Armed(PawnKind kind) => kind is PawnKind.Troll or PawnKind.TrollBig or PawnKind.Bandit
        or PawnKind.Pirate or PawnKind.Skeleton or PawnKind.Treeman or PawnKind.Bigfoot
        or PawnKind.Captain or PawnKind.Adventurer;

    public static List<PawnData> Build(AssetData assets, LevelAssetsData levels)
    {
        ArgumentNullException.ThrowIfNull(assets);
        ArgumentNullException.ThrowIfNull(levels);
        var movement = assets.playerData?.movementDatas ?? new MovementDatas();
        var weapons = new Dictionary<string, ToolData>();
        var pawns = new List<PawnData>();
        foreach (var kind in Enum.GetValues<PawnKind>())
        {
            bool armed = Armed(kind);
            float scale = WeaponScale(kind);
            var key = GangGearTemplates.Key(armed, scale);
            if (!weapons.TryGetValue(key, out var weapon))
            {
                weapon = Weapon(key, GangGearTemplates.Sized(armed, scale));
                weapons[key] = weapon;
            }

            pawns.Add(Build(kind, weapon, movement, levels));
        }

        return pawns;
    }

    static NPCData Build(PawnKind kind, ToolData weapon, MovementDatas movement, LevelAssetsData levels)
    {
        var shape = PawnShapes.Of(kind);
        var data = new NPCData
        {
            pawnName = Name(kind),
            type = shape.IsFriend ? PawnType.Friend : PawnType.Enemy,
            gang = shape.Gang,
            template = PawnTemplates.Body(kind),
            skinTemplate = PawnTemplates.Skin(kind),
            healthRange = new RangeF(Health, Health),
            healthRegenerationRate = RegenerationFrames,
            interactionRadius = InteractionRadius,
            combatCooldown = CombatCooldown,
            combatStunDuration = StunDuration,
            toolHolsterEnabled = false,
            toolTypeIntial = weapon.type,
            toolsDefault = [weapon],
            movementDatas = movement,
            soundType = shape.Sound,
            lootDrops = new Optional<List<Products>>(shape.IsFriend ? [] : Loot(kind, levels), !shape.IsFriend),
        };
        data.behaviourData.visibilityRange = VisibilityRange;
        data.behaviourData.homeDistanceMax = shape.IsFriend ? 0f : GiveUpDistance;
        data.behaviourData.attackRange = AttackRange + MathF.Max(0f, shape.Radius - StandardRadius);
        data.behaviourData.UpdateSquaredRanges();
        return data;
    }

    /// <summary>
    /// How much larger than the hero's a kind's weapon is: a tall kind's hands swing high above the
    /// player and a wide one's start far from it, so either needs a longer blade to land its blow.
    /// </summary>
    public static float WeaponScale(PawnKind kind)
    {
        var shape = PawnShapes.Of(kind);
        return MathF.Max(1f, MathF.Max(shape.Height / StandardHeight, shape.Radius / WideRadius));
    }

    /// <summary>
    /// A gang weapon stays out of the tool list (it is never offered, refined or picked up), so no
    /// remote record reaches it: its own values are put in force at once.
    /// </summary>
    static ToolData Weapon(string key, Template template)
    {
        var weapon = new ToolData
        {
            key = key,
            template = template,
            type = ToolType.Sword,
            refineryType = RefineryType.Sword,
            hand = Hand.Right,
            damage = new RangeF(Damage, Damage),
            knockbackUp = new RangeF(KnockbackUp, KnockbackUp),
            knockbackBack = new RangeF(KnockbackBack, KnockbackBack),
        };
        weapon.Setup(null);
        return weapon;
    }

    /// <summary>Alternative drops: forest kinds leave wood or mushrooms, the rest stone or amethyst.</summary>
    static List<Products> Loot(PawnKind kind, LevelAssetsData levels)
    {
        bool forest = kind is PawnKind.Treeman or PawnKind.Shroom or PawnKind.Bear or PawnKind.Scarecrow or PawnKind.Bandit;
        return forest
            ? [Drop(levels, Economy.Wood, 3), Drop(levels, GreenwoodEconomy.Mushroom, 2)]
            : [Drop(levels, Economy.Rock, 3), Drop(levels, GreenwoodEconomy.Amethyst, 1)];
    }

    static Products Drop(LevelAssetsData levels, string key, int amount)
    {
        var product = levels.products.Find(p => p.key == key) ?? throw new InvalidOperationException($"No product \"{key}\".");
        return new Products { products = [new ProductInfo(product, amount)] };
    }
}
