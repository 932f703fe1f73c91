/*
 * Drives one button through touches fed to the input and checks three outcomes: the click count,
 * the pressed state and the height of the face. The constructor builds a fresh canvas, button and
 * face for each test, adds a listener that counts into `clicks`, and steps once so the layout is
 * in place before a touch. Tests then queue touch events and call Step to have them take effect.
 */
namespace Orbwright.Engine.Tests;

public sealed class ButtonTests : UiTest
{
    readonly Button button;
    readonly RectTransform face;
    int clicks;

    public ButtonTests()
    {
        var canvas = MakeCanvas();
        button = MakeButton(canvas, "button", Vector2.Zero, new Vector2(300f, 120f));
        face = Element(button, "face", new Vector2(0f, 5f), new Vector2(300f, 110f));
        button.Face = face;
        button.OnClick.AddListener(() => clicks++);
        Step();
    }

    static Vector2 Centre => new(640f, 360f);

    [Fact]
    public void A_tap_clicks_once_and_the_face_dips_while_held()
    {
        Down(Centre);
        Step();
        Assert.True(button.IsPressed);
        // The dip is measured from the resting height of 5 set in the constructor, not from zero.
        Assert.Equal(5f - button.DipDistance, face.AnchoredPosition.Y, 0.001f);

        Up(Centre);
        Step();
        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
        Assert.Equal(5f, face.AnchoredPosition.Y, 0.001f);
    }

    [Fact]
    public void Lifting_the_finger_off_the_button_does_not_click()
    {
        Down(Centre);
        Step();
        // The button's 300 units cover 200 pixels at a scale of 720/1080, so x runs from 540 to
        // 740 and (100, 100) is well outside.
        MoveTo(new Vector2(100f, 100f));
        Step();
        Assert.False(button.IsPressed);
        Assert.Equal(5f, face.AnchoredPosition.Y, 0.001f);

        Up(new Vector2(100f, 100f));
        Step();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_in_a_locked_group_neither_dips_nor_clicks()
    {
        button.Interactable = false;
        Down(Centre);
        Step();
        Assert.False(button.IsPressed);
        Up(Centre);
        Step(2);

        // Restores the button's own flag so that the group alone blocks the tap; the zero count at
        // the end covers both attempts.
        button.Interactable = true;
        button.Object.AddComponent<CanvasGroup>().Interactable = false;
        Tap(Centre);

        Assert.Equal(0, clicks);
        Assert.Equal(5f, face.AnchoredPosition.Y, 0.001f);
    }

    [Fact]
    public void A_cancelled_touch_does_not_click()
    {
        Down(Centre);
        Step();
        Input.Feed(InputEvent.FingerCancel(0));
        Step(2);

        Assert.Equal(0, clicks);
        Assert.Equal(5f, face.AnchoredPosition.Y, 0.001f);
    }

    [Fact]
    public void A_listener_may_switch_the_button_off()
    {
        // Runs during the click itself, so the object goes inactive in the middle of its own
        // event.
        button.OnClick.AddListener(() => button.Object.SetActive(false));
        Tap(Centre);
        button.Object.SetActive(true);
        Step();

        Assert.Equal(1, clicks);
        Assert.Equal(5f, face.AnchoredPosition.Y, 0.001f);
    }
}
