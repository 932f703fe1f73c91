/*
 * Feeds finger events through the input system and checks what the controls make of them. One
 * group uses the game's own scheme and reads the player's input direction and the joystick; the
 * other swaps in a recording scheme and reads which touch events the manager reports. In both, an
 * event is fed first and a step then lets the controls act on it. The constructor starts play,
 * since that is what hands over the controls.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class TouchControlsTests : GameTest
{
    /// <summary>
    /// The middle of the 1280 × 720 window, which is the zero point of the canvas.
    /// </summary>
    static readonly Vector2 Centre = new(640f, 360f);

    readonly PresentationRig rig;
    readonly List<string> calls = [];

    public TouchControlsTests()
    {
        rig = new PresentationRig();
        rig.InitializeInterface();
        rig.WorldCamera.cameraStates.gameplay.camera = PresentationRig.VirtualCamera("Play", new Vector3(0f, 3f, -8f));
        rig.StartPlay(this);
        Step(2);
    }

    Vector3 InputDirection => rig.Player.Movement.InputDirection;

    static void Down(Vector2 at, int finger = 0) => Input.Feed(InputEvent.FingerDown(finger, at));

    static void Move(Vector2 at, int finger = 0) => Input.Feed(InputEvent.FingerMove(finger, at));

    static void Up(Vector2 at, int finger = 0) => Input.Feed(InputEvent.FingerUp(finger, at));

    /// <summary>
    /// The speed is the drag times 128, capped at 1: 0.004 gives 0.512 and 0.3 gives 1. The first
    /// row would give 0.064 but expects 0, so very small drags count as none.
    /// </summary>
    [Theory]
    [InlineData(0.0005f, 0f)]
    [InlineData(0.004f, 0.512f)]
    [InlineData(1f / 128f, 1f)]
    [InlineData(0.3f, 1f)]
    public void The_speed_grows_with_the_drag_and_is_full_at_a_128th_of_the_screen_width(float drag, float speed) =>
        Assert.Equal(speed, TouchControls.SpeedMultiplier(drag), 0.0001f);

    [Fact]
    public void A_drag_moves_the_pawn_along_it_and_shows_the_joystick_under_the_finger()
    {
        Down(Centre);
        Step();
        Assert.True(rig.Joystick.active);
        Assert.Equal(Vector2.Zero, rig.Joystick.backgroundRect.AnchoredPosition);

        // 1280 / 128 = 10 pixels, the shortest drag that gives full speed.
        Move(Centre + new Vector2(1280f / 128f, 0f));
        Step();
        Assert.Equal(Vector3.UnitX, InputDirection);

        Move(Centre + new Vector2(0f, 300f));
        Step();
        // Up on the screen is +z in the world. The drag is measured from the press point, so the
        // earlier move to the right leaves no trace.
        Assert.Equal(Vector3.UnitZ, InputDirection);
        Assert.Equal(rig.Joystick.knobRange, rig.Joystick.knobRect.AnchoredPosition.Y, 0.001f);

        Up(Centre + new Vector2(0f, 300f));
        Step();
        Assert.Empty(rig.Controls.touchDictionary);
    }

    [Fact]
    public void A_press_on_a_button_never_moves_the_pawn_and_blocks_until_every_finger_is_up()
    {
        // The centre of the pause button: 150 canvas units in from the top right corner are 100
        // pixels at this window size, so 1280 - 100 and 720 - 100.
        var onButton = new Vector2(1180f, 620f);
        Down(onButton);
        Step();
        Assert.True(rig.Controls.blocked);
        Move(Centre);
        // The second finger lands on free space, yet it is ignored too, because the block covers
        // the whole manager and not one finger.
        Down(Centre + new Vector2(0f, -100f), 1);
        Step();
        Move(Centre + new Vector2(0f, -300f), 1);
        Step();
        Assert.Equal(Vector3.Zero, InputDirection);

        Up(Centre);
        Up(Centre, 1);
        Step(2);
        Assert.False(rig.Controls.blocked);
    }

    [Fact]
    public void Controls_switched_off_under_a_held_finger_wait_for_a_new_press()
    {
        Down(Centre);
        Step();
        rig.Controls.Toggle(false);
        Assert.True(rig.Controls.blocked);
        // Switching back on does not lift the block; only releasing the held finger does.
        rig.Controls.Toggle(true);
        Move(Centre + new Vector2(200f, 0f));
        Step(3);
        Assert.Equal(Vector3.Zero, InputDirection);

        Up(Centre);
        Step(2);
        Down(Centre);
        Step();
        Move(Centre + new Vector2(200f, 0f));
        Step();
        Assert.Equal(Vector3.UnitX, InputDirection);
    }

    /// <summary>
    /// The exact diagonals 45, -45 and 135 go to Up or Down; just past one, at 135.1, the swipe is
    /// Left.
    /// </summary>
    [Theory]
    [InlineData(44f, Direction4.Right)]
    [InlineData(45f, Direction4.Up)]
    [InlineData(-45f, Direction4.Down)]
    [InlineData(135f, Direction4.Up)]
    [InlineData(135.1f, Direction4.Left)]
    [InlineData(-170f, Direction4.Left)]
    public void A_quick_flick_is_a_swipe_in_one_of_four_directions(float degrees, Direction4 expected)
    {
        var scheme = Record();
        var radians = degrees * MathF.PI / 180f;
        var end = Centre + new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * 400f;
        Down(Centre);
        Step();
        Move(end);
        Step();
        Up(end);
        Step();
        // The release is always reported first, then what the touch turned out to be.
        Assert.Equal(["released", "swiped " + expected], scheme.Calls);
    }

    [Fact]
    public void A_quick_short_touch_is_a_tap_but_a_long_press_is_only_a_release()
    {
        var scheme = Record();
        Down(Centre);
        Step();
        Up(Centre + new Vector2(5f, 0f));
        Step(2);
        Assert.Equal(["released", "tapped"], scheme.Calls);

        scheme.Calls.Clear();
        Down(Centre);
        // Held for twenty steps without moving, the touch is too long for a tap and too still for
        // a swipe.
        Step(20);
        Up(Centre);
        Step();
        Assert.Equal(["released"], scheme.Calls);
    }

    [Fact]
    public void With_the_debug_panel_open_a_quick_short_touch_is_a_swipe()
    {
        var scheme = Record();
        DebugPanel.isPanelOpened = true;
        Down(Centre);
        Step();
        Up(Centre);
        Step();
        // The finger has not moved at all, and a drag of zero length comes out as Right.
        Assert.Equal(["released", "swiped Right"], scheme.Calls);
    }

    [Fact]
    public void The_joystick_stays_hidden_when_the_remote_switch_is_off_but_the_drag_still_moves()
    {
        Remotes.Config.activeUIJoystickEnabled = 0;
        Down(Centre);
        Step();
        Move(Centre + new Vector2(-50f, 0f));
        Step();
        Assert.False(rig.Joystick.active);
        // Only the display depends on the switch; 50 pixels is well over the 10 needed for full
        // speed.
        Assert.Equal(-Vector3.UnitX, InputDirection);
    }

    /// <summary>
    /// Must run before the press whose events are to be recorded. From then on the recorder
    /// receives the touches in place of the game's scheme.
    /// </summary>
    RecordingScheme Record()
    {
        var scheme = new RecordingScheme();
        rig.Controls.Controls = scheme;
        scheme.Setup(rig.Controls);
        return scheme;
    }

    /// <summary>
    /// Notes just the three ways a touch can end. Presses and holds leave no entry, so the expected
    /// lists contain outcomes alone.
    /// </summary>
    sealed class RecordingScheme : ControlsBase
    {
        public List<string> Calls { get; } = [];

        public override void Released()
        {
        }

        public override void Holding(TouchData touchData)
        {
        }

        public override void OnReleased(TouchData touchData) => Calls.Add("released");

        public override void OnPressed(TouchData touchData)
        {
        }

        public override void OnTapped(TouchData touchData) => Calls.Add("tapped");

        public override void OnSwiped(TouchData touchData, Direction4 direction) => Calls.Add("swiped " + direction);

        public override void OnDestroy()
        {
        }
    }
}
