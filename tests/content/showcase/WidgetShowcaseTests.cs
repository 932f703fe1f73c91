/*
 * Builds the widget showcase without the game's scenes, then checks its fit in a wide and a tall
 * window, its counting button and the characters of its labels. A frame is stepped between
 * building and reading, and the button is pressed through input events at its pixel, not by a
 * direct call.
 */
namespace Orbwright.Content.Tests;

public sealed class WidgetShowcaseTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_card_fits_the_window_and_its_button_counts(int width, int height)
    {
        Screen.SetWindowSize(width, height);
        var root = WidgetShowcase.Build();
        Step();

        var panel = root.Transform.Find("Panel")!.Object.GetComponent<RectTransform>()!;
        var canvas = root.GetComponent<Canvas>()!.RectTransform;
        var title = root.Transform.Find("Panel/Face/Title")!.Object.GetComponent<RectTransform>()!;
        // Height is measured from the middle up, with half the title added above the panel: a
        // panel of 600 and a title of 100 need 350, so a canvas at least 700 high.
        Assert.True(panel.Size.X <= canvas.Size.X && panel.Size.Y / 2f + title.Size.Y / 2f <= canvas.Size.Y / 2f);

        var button = root.Transform.Find("Panel/Face/Make")!.Object.GetComponent<Button>()!;
        var made = root.Transform.Find("Panel/Face/Made")!.Object.GetComponent<Label>()!;
        var at = PixelOf(button.GetComponent<RectTransform>()!);
        Input.Feed(InputEvent.FingerDown(0, at));
        Step();
        Input.Feed(InputEvent.FingerUp(0, at));
        Step();

        Assert.StartsWith("Made 1", made.Text, StringComparison.Ordinal);
        Assert.DoesNotContain(Lines, l => l.Level == LogLevel.Warn);
    }

    [Fact]
    public void Every_character_it_shows_is_in_the_typeface()
    {
        var root = WidgetShowcase.Build();
        Step();

        foreach (var label in root.GetComponentsInChildren<Label>())
        {
            foreach (var e in label.Elements)
            {
                if (e.Kind == TextElementKind.Character)
                    Assert.True(TypefaceLoader.Game.Draws(e.Character), $"'{e.Character}' in {label.Name}");
            }
        }
    }

    /// <summary>
    /// Takes the rectangle's centre through world space into the root canvas, then moves the origin
    /// to the canvas's bottom-left corner. With a canvas minimum of (-640, -360), local (0, 0)
    /// becomes (640, 360) before scaling to pixels.
    /// </summary>
    static Vector2 PixelOf(RectTransform rect)
    {
        var canvas = rect.Object.GetComponentInParent<Canvas>()!.RootCanvas;
        var world = rect.Transform.TransformPoint(new Vector3(rect.Rect.Center, 0f));
        var local = canvas.Transform.InverseTransformPoint(world);
        return (new Vector2(local.X, local.Y) - canvas.RectTransform.Rect.Min) * Canvas.ScreenScale();
    }
}
