/*
 * Checks how raw input events become the per-frame state that game code reads. Each test queues
 * events with Feed, calls Step to turn them into one frame's state, and then queries touches, keys
 * or axes. Several events may arrive before one step, so many cases concern what is merged into a
 * frame, what is put off to the next, and what is dropped.
 */
namespace Orbwright.Engine.Tests;

public sealed class InputTests : EngineTest
{
    // Frames are separated by '|'; each frame's events are fed before that frame is stepped.
    // The result lists finger 0's phase in each frame, '-' when it is not on the screen.
    [Theory]
    [InlineData("down up||", "Began|Ended|-")]
    [InlineData("down|||up|", "Began|Stationary|Stationary|Ended|-")]
    [InlineData("down|move|||up", "Began|Moved|Stationary|Stationary|Ended")]
    [InlineData("down move up||", "Began|Ended|-")]
    [InlineData("down up down up|||||", "Began|Ended|-|Began|Ended|-")]
    [InlineData("down||lost|", "Began|Stationary|Canceled|-")]
    [InlineData("down lost||", "Began|Canceled|-")]
    [InlineData("up|move", "-|-")]
    [InlineData("down|down|up", "Began|Stationary|Ended")]
    public void FingerPhasesFollowTheFrames(string script, string expected)
    {
        var seen = new List<string>();
        foreach (var frame in script.Split('|'))
        {
            // Dropping empty entries lets an empty frame feed nothing; otherwise an empty word
            // would reach the throwing arm below.
            foreach (var word in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                Input.Feed(word switch
                {
                    "down" => InputEvent.FingerDown(0, new Vector2(10, 20)),
                    "move" => InputEvent.FingerMove(0, new Vector2(15, 28)),
                    "up" => InputEvent.FingerUp(0, new Vector2(15, 28)),
                    "lost" => InputEvent.FocusLost(),
                    _ => throw new ArgumentException(word),
                });
            }

            // A frame reports one phase per finger, so a quick tap is spread out: "down up" gives
            // Began, then Ended in the next frame. A second tap in the same batch waits until the
            // first has left the screen, which is why two taps need five frames.
            Step();
            // GetTouch takes an index, not a finger id; the scripts use a single finger, so index
            // 0 is that finger.
            seen.Add(Input.TouchCount == 0 ? "-" : Input.GetTouch(0).Phase.ToString());
        }

        Assert.Equal(expected, string.Join('|', seen));
    }

    [Fact]
    public void TouchesCarryPositionAndDeltaFromTheLastFrame()
    {
        Input.Feed(InputEvent.FingerDown(3, new Vector2(100, 50)));
        Step();
        Assert.Equal(new Touch(3, new Vector2(100, 50), Vector2.Zero, TouchPhase.Began), Input.GetTouch(0));

        // Two moves in one frame merge, and the delta runs from the last frame's position: (110,
        // 55) - (100, 50) = (10, 5), not the (6, 3) of the last move.
        Input.Feed(InputEvent.FingerMove(3, new Vector2(104, 52)));
        Input.Feed(InputEvent.FingerMove(3, new Vector2(110, 55)));
        Step();
        Assert.Equal(new Touch(3, new Vector2(110, 55), new Vector2(10, 5), TouchPhase.Moved), Input.GetTouch(0));

        Step();
        Assert.Equal(Vector2.Zero, Input.GetTouch(0).DeltaPosition);
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(1));
    }

    [Fact]
    public void FingersLiveIndependently()
    {
        Input.Feed(InputEvent.FingerDown(1, new Vector2(1, 1)));
        Step();
        Input.Feed(InputEvent.FingerDown(2, new Vector2(2, 2)));
        Input.Feed(InputEvent.FingerUp(1, new Vector2(1, 1)));
        Step();

        // A lifted finger still counts in the frame where it ends. It leaves one step later, and
        // finger 2 moves down to index 0.
        Assert.Equal(2, Input.TouchCount);
        Assert.Equal((1, TouchPhase.Ended), (Input.GetTouch(0).FingerId, Input.GetTouch(0).Phase));
        Assert.Equal((2, TouchPhase.Began), (Input.GetTouch(1).FingerId, Input.GetTouch(1).Phase));

        Step();
        Assert.Equal(1, Input.TouchCount);
        Assert.Equal(2, Input.GetTouch(0).FingerId);
    }

    [Fact]
    public void AKeyTappedBetweenFramesIsDownInOneFrameAndUpInTheNext()
    {
        // The release is held back a frame, so code that polls once per frame cannot miss a quick
        // tap.
        Input.Feed(InputEvent.KeyDown(Key.R));
        Input.Feed(InputEvent.KeyUp(Key.R));
        Step();
        Assert.True(Input.GetKeyDown(Key.R));
        Assert.True(Input.GetKey(Key.R));
        Assert.False(Input.GetKeyUp(Key.R));

        Step();
        Assert.False(Input.GetKeyDown(Key.R));
        Assert.False(Input.GetKey(Key.R));
        Assert.True(Input.GetKeyUp(Key.R));

        Step();
        Assert.False(Input.GetKeyUp(Key.R));
    }

    [Fact]
    public void LosingFocusLetsGoOfHeldKeys()
    {
        Input.Feed(InputEvent.KeyDown(Key.W));
        Step();
        Assert.Equal(1, Input.GetAxis("Vertical"));

        // No KeyUp event comes here: the loss of focus itself must report the key as released and
        // bring the axis back to 0.
        Input.Feed(InputEvent.FocusLost());
        Step();
        Assert.True(Input.GetKeyUp(Key.W));
        Assert.Equal(0, Input.GetAxis("Vertical"));
    }

    /// <summary>
    /// Opposite keys cancel, two keys for one direction still give 1, and a diagonal is not
    /// shortened to unit length. The full value is there in the first frame.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.D }, 1, 0)]
    [InlineData(new[] { Key.Left }, -1, 0)]
    [InlineData(new[] { Key.A, Key.Right }, 0, 0)]
    [InlineData(new[] { Key.W, Key.Right }, 1, 1)]
    [InlineData(new[] { Key.S, Key.Down }, 0, -1)]
    public void MovementAxesFollowHeldKeys(Key[] keys, float horizontal, float vertical)
    {
        foreach (var key in keys)
        {
            Input.Feed(InputEvent.KeyDown(key));
        }

        Step();
        Assert.Equal(horizontal, Input.GetAxis("Horizontal"));
        Assert.Equal(vertical, Input.GetAxis("Vertical"));
    }

    [Fact]
    public void TheWheelAxisAddsUpOneFrameOfTravel()
    {
        // Travel within a frame is summed, 1 - 3 = -2, and starts again from 0 in the next frame.
        Input.Feed(InputEvent.Scroll(1));
        Input.Feed(InputEvent.Scroll(-3));
        Step();
        Assert.Equal(-2, Input.GetAxis("Mouse ScrollWheel"));

        Step();
        Assert.Equal(0, Input.GetAxis("Mouse ScrollWheel"));
        Assert.Throws<ArgumentException>(() => Input.GetAxis("Jump"));
    }

    [Fact]
    public void ResetForgetsEverything()
    {
        Input.Feed(InputEvent.FingerDown(0, Vector2.One));
        Input.Feed(InputEvent.KeyDown(Key.Space));
        Step();
        // This event is still waiting when the reset comes. Had it or the held finger survived,
        // the next step would show a touch.
        Input.Feed(InputEvent.FingerUp(0, Vector2.One));

        Orbwright.Engine.Engine.Reset();
        Step();
        Assert.Equal(0, Input.TouchCount);
        Assert.False(Input.GetKey(Key.Space));
    }
}
