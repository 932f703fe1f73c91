using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// Gives every world panel of a level (boards, refinery and stash panels) a distance fader, so that panels
/// near the horizon fade out rather than crowd the planet's rim, and far ones cost no drawing. A pawn's own
/// bar follows its pawn and is left alone.
/// </summary>
public static class WorldPanelFaders
{
    /// <summary>Adds the missing faders under <paramref name="root"/>; the level lists them with its other elements.</summary>
    public static void Add(SceneObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        foreach (var canvas in root.GetComponentsInChildren<Canvas>(true))
        {
            var o = canvas.Object;
            if (canvas.Mode != CanvasMode.World || o.GetComponent<WorldUIToggler>() != null || o.GetComponentInParent<Pawn>() != null)
            {
                continue;
            }

            var fader = o.AddComponent<WorldUIToggler>();
            fader.canvas = canvas;
            fader.canvasGroup = o.GetComponent<CanvasGroup>() ?? o.AddComponent<CanvasGroup>();
        }
    }
}
