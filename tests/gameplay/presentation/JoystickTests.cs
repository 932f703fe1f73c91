/*
 * Drives the joystick directly with points given as fractions of the screen, and checks where the
 * ring and knob land on the canvas and how the fade runs. The constructor opens the gameplay
 * screen and steps on first, because the joystick sits under that screen and ignores a press while
 * it is off.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class JoystickTests : GameTest
{
    readonly PresentationRig rig;

    public JoystickTests()
    {
        rig = new PresentationRig();
        rig.InitializeInterface();
        rig.UI.OpenScreen(GameScreenType.Gameplay, false, false);
        Step(10);
    }

    Joystick Joystick => rig.Joystick;

    [Fact]
    public void The_knob_follows_the_finger_within_reach_of_the_ring()
    {
        Joystick.Activate(new Vector3(0.5f, 0.5f, 0f));
        Assert.Equal(Vector2.Zero, Joystick.knobRect.AnchoredPosition);

        // The canvas is 1920 × 1080 units at 1280 × 720 pixels.
        Joystick.UpdatePosition(new Vector3(0.5f + 30f / 1920f, 0.5f, 0f));
        // 30 / 1920 of the width is 30 units, inside the knob's range of 60, so the knob is not
        // held back.
        Assert.Equal(30f, Joystick.knobRect.AnchoredPosition.X, 0.01f);
        Joystick.UpdatePosition(new Vector3(0.5f, 0f, 0f));
        // Half the height is 540 units down, which is cut to the range of 60.
        Assert.Equal(new Vector2(0f, -60f), Joystick.knobRect.AnchoredPosition);
    }

    [Fact]
    public void It_fades_in_waits_a_second_after_the_last_move_and_fades_out_from_where_it_is_pressed_again()
    {
        Joystick.Activate(new Vector3(0.25f, 0.75f, 0f));
        // Positions count from the canvas centre: (0.25 - 0.5) × 1920 = -480 and (0.75 - 0.5) ×
        // 1080 = 270.
        Assert.Equal(new Vector2(-480f, 270f), Joystick.backgroundRect.AnchoredPosition);
        RunFor(0.6);
        Assert.Equal(1f, Joystick.canvasGroup.Alpha);
        RunFor(0.5);
        Assert.False(Joystick.active);
        RunFor(0.3);
        var reached = Joystick.canvasGroup.Alpha;
        Assert.InRange(reached, 0.01f, 0.99f);

        Joystick.Activate(new Vector3(0.5f, 0.5f, 0f));
        Step();
        Assert.True(Joystick.active);
        // A fade restarted from zero would fail here; the 0.05 leaves room for one step's change.
        Assert.True(Joystick.canvasGroup.Alpha > reached - 0.05f);
    }

    [Fact]
    public void A_press_while_the_gameplay_screen_is_off_shows_nothing()
    {
        rig.UI.OpenScreen(GameScreenType.ResourceInventory, false, false);
        RunFor(0.2);
        Assert.False(Joystick.IsActiveAndEnabled);

        Joystick.Activate(new Vector3(0.5f, 0.5f, 0f));
        Assert.False(Joystick.active);
        Assert.Null(Joystick.activationSequence);
    }

    [Fact]
    public void After_a_resize_a_press_is_placed_on_the_new_canvas()
    {
        Screen.SetWindowSize(960, 1920);
        Step();
        Joystick.Activate(new Vector3(1f, 1f, 0f));
        var size = rig.UI.CanvasRectTransform.Size;
        Assert.Equal(size * 0.5f, Joystick.backgroundRect.AnchoredPosition);
        Assert.Equal(1080f, size.X, 0.01f);
    }
}
