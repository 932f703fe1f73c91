using Orbwright.Actors;

namespace Orbwright.Content;

/// <summary>
/// What the gangs swing: a club for the armed kinds (the sword's blade and trigger, borrowed), and for
/// beasts the same blade with its meshes hidden, so that claws and jaws still reach what they strike.
/// A large kind holds a larger one: its hands swing high and far from its middle, and a blade of the
/// hero's size would pass over the head of whoever it meant to hit.
/// </summary>
public static class GangGearTemplates
{
    public const string ClubKey = "GangClub";
    public const string ClawsKey = "GangClaws";

    /// <summary>The block of a paw's reach, in holding space.</summary>
    static readonly Vector3 ClawReachCenter = new(0f, 0f, 0.4f);
    static readonly Vector3 ClawReachSize = new(1f, 1f, 1.2f);

    static readonly Dictionary<(bool Visible, int Percent), Template<Tool>> sized = [];

    /// <summary>The club at the hero's scale.</summary>
    public static Template<Tool> Club => Sized(true, 1f);

    /// <summary>The unseen claws at the hero's scale.</summary>
    public static Template<Tool> Claws => Sized(false, 1f);

    /// <summary>The key of a weapon at a scale; the hero's scale keeps the plain key.</summary>
    public static string Key(bool visible, float scale)
    {
        int percent = Percent(scale);
        var stem = visible ? ClubKey : ClawsKey;
        return percent == 100 ? stem : $"{stem}{percent}";
    }

    /// <summary>A club (or claws) scaled as a whole, one template per scale so each size has its own pool.</summary>
    public static Template<Tool> Sized(bool visible, float scale)
    {
        int percent = Percent(scale);
        lock (sized)
        {
            if (!sized.TryGetValue((visible, percent), out var template))
            {
                template = new Template<Tool>(Key(visible, scale), () => BuildTool(visible, percent / 100f));
                sized[(visible, percent)] = template;
            }

            return template;
        }
    }

    /// <summary>Sizes are kept to whole hundredths, so that near-equal scales share a template.</summary>
    static int Percent(float scale) => Math.Max(1, (int)MathF.Round(scale * 100f));

    static Tool BuildTool(bool visible, float scale)
    {
        var piece = GearModels.Sword();
        var tool = piece.Root.AddComponent<Tool>();
        tool.pivot = piece.Pivot;
        tool.handle = piece.Handle;
        tool.animator = piece.Animator;
        tool.animatorEventHandler = piece.Root.AddComponent<AnimatorEventHandler>();
        tool.animatorEventHandler.animator = piece.Animator;
        tool.trails = visible ? piece.Trails : [];

        // The pivot's scale belongs to the pop-in clip, so each part under it is scaled instead.
        for (int i = 0; i < piece.Pivot.ChildCount; i++)
        {
            var part = piece.Pivot.GetChild(i);
            part.LocalPosition *= scale;
            part.LocalScale *= scale;
        }

        foreach (var trail in piece.Trails)
        {
            trail.Width *= scale;
        }

        if (!visible)
        {
            // Claws and jaws strike with the limb itself, so their reach is a block round the paw
            // rather than a blade beyond it: a lunge that lands past the target's middle still bites.
            foreach (var detector in piece.Detectors)
            {
                if (detector is BoxCollider box)
                {
                    box.Center = ClawReachCenter;
                    box.Size = ClawReachSize;
                }
            }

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
