using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// A portal to build: once its construction stands, the swirl opens and stepping into the gate takes
/// the hero to the target level, walked in through the ring while it spins fast and the hero fades.
/// The touch is a sphere in the gate's mouth, on a child of the portal on the interactable layer.
/// </summary>
public static class PortalSite
{
    const float StepRadius = 0.9f;
    const float StepHeight = 0.9f;
    const float PadAhead = 3f;

    /// <summary>A portal from a level counts levels and planets from 1.</summary>
    public static Site Build(string name, int id, int toLevel, int? toPlanet, ResourceCollection[] stages)
    {
        var model = PortalModel.Build();
        var site = ConstructionSite.Build(name, model, id, SoundManager.ConstructionSoundType.Portal, stages);

        // Built from in front, so finishing it does not drop the hero straight through.
        site.Construction.interactable!.Transform.LocalPosition = new Vector3(0f, 0f, PadAhead);
        var o = new SceneObject("Gate", site.Object.Transform);
        var portal = o.AddComponent<Portal>();
        portal.targetLevelIndex = toLevel;
        portal.targetPlanetIndex = new Optional<int>(toPlanet ?? 1, toPlanet.HasValue);
        portal.connectedConstruction = new Optional<Construction?>(site.Construction, true);
        portal.animator = model.Animator;
        portal.playPawnTeleportAnimation = true;
        portal.disablePawnColliders = true;
        portal.disablePlanetGravity = true;
        var step = new SceneObject("Step", o.Transform);
        ConstructionSite.Touch(step.Transform, "Touch", StepRadius, StepHeight);
        portal.interactable = new Optional<SceneObject?>(step, true);
        var inside = new SceneObject("Inside", o.Transform);
        inside.Transform.LocalPosition = new Vector3(0f, 0.42f, 0f);
        portal.pathPoints = [inside.Transform];
        return new Site(site.Construction) { Portal = portal };
    }
}
