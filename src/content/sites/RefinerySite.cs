using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// A building that works once built: the construction site of its model, and under it the refinery,
/// dormant until the construction completes, driven by the model's works. The hero uses it by standing
/// in front, where its touch lies on children of the refinery on the interactable layer: a small
/// sphere while nobody is there, and once the hero is, a larger one, so a little stepping about
/// does not close the panel. The panel hangs over the building, turned to the camera.
/// </summary>
public static class RefinerySite
{
    const float InactiveRadius = 1.1f;
    const float ActiveRadius = 1.9f;
    const float TouchHeight = 0.6f;

    /// <summary>The panel stands this far above the board point of the model.</summary>
    const float PanelLift = 0.4f;

    public static Site Build(string name, BuildingModel model, int constructionId, int refineryId, string refineryKey,
        SoundManager.ConstructionSoundType sound, Color ribbon, ResourceCollection[] stages,
        Func<Transform, string, Color, RefineryUI>? panelOf = null)
    {
        ArgumentNullException.ThrowIfNull(model);
        var works = model.Works ?? throw new ArgumentException($"{name} has no works to refine with.", nameof(model));
        var site = ConstructionSite.Build(name, model, constructionId, sound, stages);

        // A scene without registries (a model preview) gets the building alone.
        if (AssetManager.LevelDefinitions?.refineries.Find(r => r.key == refineryKey) is not { } data)
        {
            return site;
        }

        var o = new SceneObject("Refinery", site.Object.Transform);
        var refinery = o.AddComponent<Refinery>();
        refinery.elementIndex = refineryId;
        refinery.refineryData = data;
        refinery.connectedConstruction = new Optional<Construction?>(site.Construction, true);
        refinery.animator = works.Animator;
        refinery.animatorEventHandler = works.Events;
        refinery.gibPoint = model.GibPoint;
        refinery.refinedGibPoint = works.OutputPoint;

        var use = new SceneObject("Use", o.Transform);
        use.Transform.LocalPosition = model.PadPoint.LocalPosition;
        refinery.interactable = use;
        refinery.interactionInactiveCollider = ConstructionSite.Touch(use.Transform, "Near", InactiveRadius, TouchHeight);
        refinery.interactionActiveCollider = ConstructionSite.Touch(use.Transform, "Around", ActiveRadius, TouchHeight);
        refinery.interactionActiveCollider.Enabled = false;

        var panel = (panelOf ?? RefineryPanel.Build)(o.Transform, name, ribbon);
        panel.Transform.LocalPosition = model.BoardPoint.LocalPosition + new Vector3(0f, PanelLift, 0f);
        refinery.refineryUI = panel;
        refinery.billboard = new Optional<Transform?>(panel.Transform, true);
        return new Site(site.Construction) { Refinery = refinery };
    }
}
