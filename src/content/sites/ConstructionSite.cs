using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content;

/// <summary>
/// Turns a building model into a site to build: the construction on a root of its own with the model
/// under it, the pad at the model's pad point (its touch sphere on a child, on the interactable layer,
/// so a swing never takes it for a target), and the board of what the stage still needs, hung under the
/// construction and turned to the camera.
/// </summary>
public static class ConstructionSite
{
    /// <summary>The board at the art's size from the play camera.</summary>
    const float BoardScale = 2f;

    /// <summary>Board height of one line, and what the card adds round the lines, in its units.</summary>
    const float BoardRow = 40f;
    const float BoardPadding = 22f;

    /// <summary>The pad's touch reaches its rim, so the hero must step onto it, and a hero stopped on the rim still pays.</summary>
    const float TouchRadius = 1.1f;
    const float TouchHeight = 0.5f;

    public static Site Build(string name, BuildingModel model, int id, SoundManager.ConstructionSoundType sound, ResourceCollection[] stages)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(stages);
        var root = new SceneObject(name);
        model.Root.Transform.SetParent(root.Transform, false);
        var construction = root.AddComponent<Construction>();
        construction.elementIndex = id;
        construction.soundType = sound;
        construction.stageRequirements = stages;
        construction.animator = model.Animator;
        construction.animatorEventHandler = model.Events;
        construction.gibPoint = model.GibPoint;

        var pad = PadModel.Build();
        pad.Root.Transform.SetParent(root.Transform, false);
        pad.Root.Transform.LocalPosition = model.PadPoint.LocalPosition;

        // The pad's arrow (its +x) points from the pad at the building it pays for.
        var toModel = Vectors.ProjectOnPlane(-model.PadPoint.LocalPosition, Vector3.UnitY);
        if (toModel.LengthSquared() > 0f)
        {
            pad.Root.Transform.LocalRotation = Rotations.LookRotation(Vector3.Cross(toModel, Vector3.UnitY), Vector3.UnitY);
        }
        Touch(pad.Root.Transform, "Touch", TouchRadius, TouchHeight);
        construction.interactable = pad.Root;
        construction.interactableAnimator = pad.Animator;
        construction.interactableAnimatorEventHandler = pad.Events;

        var board = BoardModel.Build(root.Transform);
        board.Root.Transform.LocalPosition = model.BoardPoint.LocalPosition;
        board.Root.Transform.LocalScale = new Vector3(BoardScale);
        FitFace(board.Requirements);
        var ui = board.Root.AddComponent<ConstructionUI>();
        ui.animator = board.Animator;
        ui.animatorEventHandler = board.Events;
        ui.requirementsRect = board.Requirements;
        ui.requirementsText = board.Text;
        ui.requirementsRowSize = BoardRow;
        ui.requirementsPadding = BoardPadding;
        construction.constructionUI = ui;
        construction.billboard = new Optional<Transform?>(board.Root.Transform, true);

        // Whatever the last piece, finishing a site closes the chunk it was the goal of.
        construction.onComplete = new DelayedEvent();
        construction.onComplete.action.AddListener(construction.TrackChunkCompleted);
        return new Site(construction);
    }

    /// <summary>A trigger sphere on its own child on the interactable layer.</summary>
    public static SphereCollider Touch(Transform parent, string name, float radius, float height)
    {
        var o = new SceneObject(name, parent) { Layer = PhysicsLayers.Interactable };
        o.Transform.LocalPosition = new Vector3(0f, height, 0f);
        var sphere = o.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = true;
        return sphere;
    }

    /// <summary>The board's cream face and its text follow the card's height as lines come and go.</summary>
    static void FitFace(RectTransform card)
    {
        for (int i = 0; i < card.Transform.ChildCount; i++)
        {
            if (card.Transform.GetChild(i).Object.GetComponent<RectTransform>() is not { } rect)
                continue;
            var size = rect.SizeDelta;
            var offset = rect.AnchoredPosition;
            rect.Fill();
            rect.SizeDelta = size - card.SizeDelta;
            rect.AnchoredPosition = offset;
        }
    }
}
