using Orbwright.Actors;

namespace Orbwright.Content;

/// <summary>
/// What the gangs swing: a club for the armed kinds (the sword's blade and trigger, borrowed), and for
/// beasts the same blade with its meshes hidden, so that claws and jaws still reach what they strike.
/// </summary>
public static class GangGearTemplates
{
    public const string ClubKey = "GangClub";
    public const string ClawsKey = "GangClaws";

    static readonly Lazy<Template<Tool>> club = new(() => new Template<Tool>(ClubKey, () => BuildTool(true)));
    static readonly Lazy<Template<Tool>> claws = new(() => new Template<Tool>(ClawsKey, () => BuildTool(false)));

    public static Template<Tool> Club => club.Value;

    public static Template<Tool> Claws => claws.Value;

    static Tool BuildTool(bool visible)
    {
        var piece = GearModels.Sword();
        var tool = piece.Root.AddComponent<Tool>();
        tool.pivot = piece.Pivot;
        tool.handle = piece.Handle;
        tool.animator = piece.Animator;
        tool.animatorEventHandler = piece.Root.AddComponent<AnimatorEventHandler>();
        tool.animatorEventHandler.animator = piece.Animator;
        tool.trails = visible ? piece.Trails : [];
        if (!visible)
        {
            foreach (var renderer in piece.Root.GetComponentsInChildren<MeshRenderer>(true))
            {
                renderer.Enabled = false;
            }

            foreach (var trail in piece.Trails)
            {
                trail.Enabled = false;
            }
        }

        piece.Redirector!.Object.Layer = PhysicsLayers.Blade;
        tool.interactionDetectors = [new InteractionDetector { redirector = piece.Redirector, colliders = piece.Detectors }];
        return tool;
    }
}
