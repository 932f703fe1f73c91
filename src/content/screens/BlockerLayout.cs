/*
 * Builds the blocker switched off and returns it with its caption and animator filled in;
 * GameInterface builds it before the loading screen, which as a later sibling draws over it.
 */
using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>The input blocker: a backdrop over everything but the loading screen, and its caption on a card.</summary>
public static class BlockerLayout
{
    static readonly Vector2 PanelSize = new(700f, 150f);

    public static InteractivityBlocker Build(Transform canvas)
    {
        var o = Stretched(canvas, "Blocker").Object;
        // Switched off before the component is added, so the blocker doesn't wake half built.
        o.SetActive(false);
        var blocker = o.AddComponent<InteractivityBlocker>();
        Backdrop(o.Transform, Tint.WithAlpha(Palette.Ink, 0.4f));
        var panel = Card(o.Transform, InterfaceMotion.PanelPath, Palette.Cream, PanelSize);
        Place(panel.Parent!, new Vector2(0.5f), Vector2.Zero, PanelSize);
        // Starts empty; its box is 660 by 120, inside the 700 by 150 card.
        blocker.blockerText = Text(panel.Transform, "Caption", "", 50f, PanelSize - new Vector2(40f, 30f), outlined: false);
        blocker.animator = InterfaceMotion.Play(o, InterfaceMotion.Blocker);
        return blocker;
    }
}
