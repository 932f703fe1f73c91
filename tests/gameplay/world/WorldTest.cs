using Orbwright.Actors;
using Orbwright.Game.Tests.Presentation;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

/// <summary>
/// The small game of the flow tests with what gathering needs: world popups, a wood resource with its
/// flying log, better axes to find, and ways to stand things on the planet next to the spawned player.
/// </summary>
public abstract class WorldTest : FlowTest
{
    protected WorldTest()
    {
        Registry.worldInfoTemplate = Popup;
        Registry.worldInfoIconPopupTemplate = IconPopup;
        Axe2 = new ToolData { key = "Axe2", type = ToolType.Axe, level = 2, spriteAsset = "Axe2", pickup = Item("AxeItem"), template = Hero.Axe.template };
        Axe3 = new ToolData { key = "Axe3", type = ToolType.Axe, level = 3, spriteAsset = "Axe3", pickup = Axe2.pickup, template = Hero.Axe.template };
        Axe2.Setup(null);
        Axe3.Setup(null);
        Registry.tools.AddRange([Axe2, Axe3]);
        Wood = new ResourceData { key = "Wood", type = ResourceType.Wood, toolType = ToolType.Axe, spriteAsset = "Wood", pickup = Item("Log") };
        Stone = new ResourceData { key = "Stone", type = ResourceType.Rock, toolType = ToolType.Pickaxe, spriteAsset = "Stone", pickup = Item("Stone") };
        LevelRegistry.resources.AddRange([Wood, Stone]);
    }

    protected Template<InfoPopup> Popup { get; } = GameSceneKit.InfoPopupTemplate();

    protected Template<InfoPopup> IconPopup { get; } = GameSceneKit.InfoPopupTemplate();

    protected ResourceData Wood { get; }

    protected ResourceData Stone { get; }

    protected ToolData Axe2 { get; }

    protected ToolData Axe3 { get; }

    protected static Player Player => CurrentLevel.Player!;

    /// <summary>The template of a flying item.</summary>
    public static Template Item(string name) => new(name, () =>
    {
        var o = new SceneObject(name);
        o.AddComponent<PickupObject>();
        return o;
    });

    /// <summary>An upright object on the planet's surface in a direction from its centre, listed as a level element.</summary>
    protected static SceneObject Place(Level level, string name, Vector3 direction)
    {
        var up = Vector3.Normalize(direction);
        var o = new SceneObject(name, level.Transform);
        o.Transform.SetPositionAndRotation(up * TestLevel.Radius, Rotations.FromToRotation(Vector3.UnitY, up));
        level.levelElementObjects.Add(o);
        return o;
    }

    /// <summary>Quits and starts again: the game scene reloads and reads its documents from disk.</summary>
    protected void Relaunch()
    {
        Scenes.LoadSingle(LoadingScene.GameSceneKey);
        WaitForReload();
    }

    /// <summary>A touch or tool hit, then the end of contact that the pawn's next search brings.</summary>
    protected static void Touch(IInteractable interactable, Pawn? pawn = null)
    {
        pawn ??= Player;
        pawn.Actions.Interact(interactable);
        pawn.Actions.ClearInteractables();
    }

    /// <summary>The texts of the popups of a template that are showing.</summary>
    protected static List<string> Shown(Template<InfoPopup> template) =>
        (PoolManager.GetPool(template.Untyped.Prototype)?.activeObjects ?? []).ConvertAll(o => o.GetComponent<InfoPopup>()!.infoText!.Text);

    /// <summary>How many copies of an item template are out of their pool.</summary>
    protected static int InFlight(Template? template) => template is null ? 0 : PoolManager.GetPool(template.Prototype)?.activeObjects.Count ?? 0;

    protected static int Owned(ResourceType type) => Save.ItemData.GetResource(type, false).amount;
}
