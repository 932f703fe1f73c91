/*
 * Checks that a slider keeps its value, its fill and handle, and its change notices in step,
 * whether the value comes from code or from a finger. The constructor builds the parts and hooks
 * the changes list to the notice, so a test can count what was announced. Values set in code are
 * checked without stepping a frame; finger input needs a step to take effect.
 */
namespace Orbwright.Engine.Tests;

/// <summary>A slider 400 wide from 0 to 10 in the middle of the window, with a fill and a handle.</summary>
public sealed class SliderTests : UiTest
{
    const float Scale = 720f / 1080f;

    readonly Slider slider;
    readonly List<float> changes = [];

    public SliderTests()
    {
        var canvas = MakeCanvas();
        var track = Box(canvas, "slider", Vector2.Zero, new Vector2(400f, 40f));
        slider = track.Object.AddComponent<Slider>();
        var fillArea = Element(track, "fill area", Vector2.Zero, Vector2.Zero);
        fillArea.Fill();
        slider.FillRect = Box(fillArea, "fill", Vector2.Zero, Vector2.Zero).RectTransform;
        var handleArea = Element(track, "handle area", Vector2.Zero, Vector2.Zero);
        handleArea.Fill();
        slider.HandleRect = Box(handleArea, "handle", Vector2.Zero, new Vector2(30f, 10f)).RectTransform;
        slider.MaxValue = 10f;
        // Subscribed after MaxValue is set, so the list starts with whatever the tests themselves
        // cause.
        slider.OnValueChanged.AddListener(changes.Add);
        Step();
    }

    [Fact]
    public void A_value_set_without_notice_moves_the_fill_and_handle_silently()
    {
        slider.SetValueWithoutNotify(3f);

        Assert.Equal(3f, slider.Value);
        Assert.Empty(changes);
        // The value is shown by moving anchors: 3 of 10 puts the fill's right anchor at 0.3, which
        // makes it 120 wide in the 400 wide area.
        Assert.Equal(0.3f, slider.FillRect!.AnchorMax.X, 0.0001f);
        Assert.Equal(400f * 0.3f, slider.FillRect.Size.X, 0.01f);
        Assert.Equal(0.3f, slider.HandleRect!.AnchorMin.X, 0.0001f);
    }

    [Fact]
    public void A_value_set_in_code_is_clamped_and_announced_once()
    {
        slider.Value = 14f;
        slider.Value = 10f;

        // 14 is cut to 10 and announced as 10; setting 10 again changes nothing and stays silent.
        Assert.Equal([10f], changes);
    }

    [Fact]
    public void Pressing_and_dragging_follow_the_finger_from_the_first_move()
    {
        float left = 640f - 200f * Scale;
        // The press is 300 units along a 400 unit track, so the value jumps to 300 / 400 × 10 =
        // 7.5 without a drag.
        Down(new Vector2(left + 300f * Scale, 360f));
        Step();
        Assert.Equal(7.5f, slider.Value, 0.01f);

        // Two units are little more than one pixel, so a drag threshold that swallowed small moves
        // would leave the value at 7.5.
        MoveTo(new Vector2(left + 302f * Scale, 360f));
        Step();
        Assert.Equal(7.55f, slider.Value, 0.01f);

        MoveTo(new Vector2(left - 50f, 360f));
        Step();
        Assert.Equal(0f, slider.Value);
        // One notice each for the press, the small move and the move past the left end, where the
        // value is held at 0.
        Assert.Equal(3, changes.Count);
    }

    [Fact]
    public void Whole_numbers_round()
    {
        slider.WholeNumbers = true;
        slider.Value = 6.6f;

        Assert.Equal(7f, slider.Value);
    }
}
