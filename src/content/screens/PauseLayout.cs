using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>The pause screen: over the frozen world, a card to resume or restart the level.</summary>
public static class PauseLayout
{
    static readonly Vector2 CardSize = new(600f, 440f);

    public static PauseScreen Build(Transform canvas)
    {
        var screen = Screen<PauseScreen>(canvas, "Pause");
        var card = Dialog(screen.Transform, "Paused", WidgetShowcase.Blue, CardSize);
        DialogButton(card, "Resume", WidgetShowcase.Green, 40f, screen.ResumeButton);
        DialogButton(card, "Restart", WidgetShowcase.Amber, -100f, screen.RestartButton);
        return screen;
    }
}
