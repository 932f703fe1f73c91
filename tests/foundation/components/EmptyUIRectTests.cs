/*
 * Checks that an EmptyUIRect on a screen canvas takes part in pointer hits yet adds nothing to the
 * overlay draw list.
 */
namespace Orbwright.Foundation.Tests;

public class EmptyUIRectTests : EngineTest
{
    [Fact]
    public void It_catches_the_pointer_but_draws_nothing()
    {
        Screen.SetWindowSize(1280, 720);
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        canvas.Mode = CanvasMode.Screen;
        var area = new SceneObject("Touch area", canvas.Transform).AddComponent<RectTransform>();
        area.SizeDelta = new Vector2(300f, 300f);
        area.Object.AddComponent<EmptyUIRect>();
        // The canvas gets a frame before the touch, and the fed touch gets another before it is
        // queried.
        Step();

        // Half of 1280 by 720, the centre of the window, which must fall inside the touch area.
        Input.Feed(InputEvent.FingerDown(0, new Vector2(640f, 360f)));
        Step();

        Assert.True(EventSystem.IsPointerOverInterface(0));
        Assert.Empty(DrawList.Current.Overlay);
    }
}
