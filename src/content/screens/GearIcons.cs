namespace Orbwright.Content;

/// <summary>
/// The icons of the tools and armour pieces, each drawn from the model it stands for, so a better axe
/// looks better on its card too. They answer their sprite names in texts, plain and in the "Overlay"
/// form world texts use, as does the ticket.
/// </summary>
public static class GearIcons
{
    const string Overlay = "Overlay";
    const string Ticket = "Ticket";

    /// <summary>A tool lies with its handle rising to the right and its head turned a little toward the viewer.</summary>
    static readonly Matrix4x4 ToolView =
        new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1) * Matrix4x4.CreateRotationY(0.3f) * Matrix4x4.CreateRotationZ(-0.75f);

    /// <summary>Armour is seen from the front, a little from above and to one side.</summary>
    static readonly Matrix4x4 ArmorView = Matrix4x4.CreateRotationY(-0.55f) * Matrix4x4.CreateRotationX(0.35f);

    static readonly Dictionary<(ToolType, int), Sprite> toolIcons = [];
    static readonly Dictionary<ArmorType, Sprite> armorIcons = [];

    public static void Wire(AssetData assets)
    {
        ArgumentNullException.ThrowIfNull(assets);
        IconArt.RegisterTextSprites();
        foreach (var tool in assets.tools)
        {
            tool.sprite ??= Tool(tool.type, tool.level);
            Answer(tool.spriteAsset, tool.sprite);
        }

        foreach (var armor in assets.armors)
        {
            armor.sprite ??= Armor(armor.type);
            Answer(armor.spriteAsset, armor.sprite);
        }

        if (TextSprites.TryGet(Ticket, 0, out var ticket))
        {
            TextSprites.Register(Ticket + Overlay, ticket);
        }
    }

    public static Sprite Tool(ToolType type, int level)
    {
        if (!toolIcons.TryGetValue((type, level), out var icon))
        {
            var mesh = type switch
            {
                ToolType.Pickaxe => LeveledGear.Mesh("Pickaxe", level, ToolLook.Pickaxe),
                ToolType.Sword => LeveledGear.Mesh("Sword", level, ToolLook.Sword),
                _ => LeveledGear.Mesh("Axe", level, ToolLook.Axe),
            };
            toolIcons[(type, level)] = icon = ModelIcon.Render($"{type} {level}", mesh, ToolView);
        }

        return icon;
    }

    public static Sprite Armor(ArmorType type)
    {
        if (!armorIcons.TryGetValue(type, out var icon))
        {
            var mesh = type == ArmorType.Chestplate
                ? ModelParts.Build("Chestplate icon", GearLook.Chestplate)
                : ModelParts.Build("Helmet icon", GearLook.Helmet);
            armorIcons[type] = icon = ModelIcon.Render(type.ToString(), mesh, ArmorView);
        }

        return icon;
    }

    static void Answer(string name, Sprite sprite)
    {
        if (name.Length > 0)
        {
            TextSprites.Register(name, sprite);
            TextSprites.Register(name + Overlay, sprite);
        }
    }
}
