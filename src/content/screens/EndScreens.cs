/*
 * Builds each end screen from the same parts: a screen component, a titled dialog on it and one
 * button that calls that component's own method; GameInterface adds both before the pause screen,
 * which therefore draws over them.
 */
using Orbwright.Presentation;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>The two screens that end a level: lost, with a restart, and done, with the way on.</summary>
public static class EndScreens
{
    /// <summary>
    /// Shared, so a change here resizes both dialogs.
    /// </summary>
    static readonly Vector2 CardSize = new(600f, 330f);

    public static GameOverScreen GameOver(Transform canvas)
    {
        var screen = Screen<GameOverScreen>(canvas, "Game over");
        var card = Dialog(screen.Transform, "Game over", Palette.Coral, CardSize);
        // Binds to the instance made above, so the screen must exist before its button.
        DialogButton(card, "Try again", WidgetShowcase.Green, -30f, screen.RestartButton);
        return screen;
    }

    public static LevelCompleteScreen LevelComplete(Transform canvas)
    {
        var screen = Screen<LevelCompleteScreen>(canvas, "Level complete");
        var card = Dialog(screen.Transform, "Level complete", WidgetShowcase.Green, CardSize);
        DialogButton(card, "Continue", WidgetShowcase.Blue, -30f, screen.ContinueButton);
        return screen;
    }
}
