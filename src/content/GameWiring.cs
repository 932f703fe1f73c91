namespace Orbwright.Content;

/// <summary>
/// Completes the registries with what content builds: the hero's body and figure, the templates of
/// every tool and armour piece, the flying items and icons of the resources, and the popups that rise over the world.
/// </summary>
public static class GameWiring
{
    public static void Wire(GameDefinitions definitions)
    {
        ArgumentNullException.ThrowIfNull(definitions);
        var assets = definitions.Assets;
        Template body = HeroTemplates.Body();
        assets.playerTemplate = body;
        if (assets.playerData is { } player)
        {
            player.template = body;
            player.skinTemplate = HeroTemplates.Skin();
        }

        GearTemplates.Wire(assets);
        ItemTemplates.Wire(definitions.Levels);
        GearIcons.Wire(assets);
        ResourceSprites.Wire(definitions.Levels);
        InfoPopups.Wire(definitions);
    }
}
