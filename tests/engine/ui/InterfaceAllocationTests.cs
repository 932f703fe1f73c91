/*
 * Runs the same drag over a scrolling list twice and requires the second run to allocate no bytes
 * on the current thread. Two callbacks in the Draw stage, at orders -1 and 1, measure what is
 * allocated between them, and the test subtracts that sum from the total. They share the static
 * fields, so the sum has to be reset just before measuring.
 */
namespace Orbwright.Engine.Tests;

/// <summary>
/// Counts what a frame allocates outside the building of the draw list, which is the drawing
/// side's own business: the interface's input, layout and submission all run outside it.
/// </summary>
public sealed class InterfaceAllocationTests : UiTest
{
    static long drawListStart;
    static long drawListBytes;

    [Fact]
    public void Frames_of_a_dragged_list_of_text_and_icons_allocate_nothing()
    {
        TextSprites.Register("Wood", Sprite.Create(new Texture2D(4, 4), new Vector2(0.5f)));
        var canvas = MakeCanvas();
        var viewport = Box(canvas, "view", Vector2.Zero, new Vector2(600f, 600f));
        var content = Element(viewport, "content", Vector2.Zero, new Vector2(600f, 1400f));
        // Anchor and pivot at the top middle hang the content from the viewport's top edge. It is
        // 1400 units tall in a view of 600, so there is room to scroll.
        content.Anchor = new Vector2(0.5f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        var column = content.Object.AddComponent<LinearLayout>();
        column.Vertical = true;
        column.Spacing = 10f;
        for (int i = 0; i < 12; i++)
        {
            var row = MakeButton(content, "row", Vector2.Zero, new Vector2(560f, 100f));
            var label = Element(row, "label", Vector2.Zero, new Vector2(500f, 90f)).Object.AddComponent<Label>();
            label.Text = "12<size=50%>/20</size><sprite=\"Wood\" index=0> logs";
        }
        var view = viewport.Object.AddComponent<ScrollView>();
        view.Content = content;
        var probe = new SceneObject("probe").AddComponent<OverProbe>();
        var centre = new Vector2(640f, 360f);

        Engine.AddStage(LoopStage.Draw, BeforeDrawList, -1);
        Engine.AddStage(LoopStage.Draw, AfterDrawList, 1);
        try
        {
            // A first gesture warms every path; the second one is measured.
            Step();
            Gesture(centre);
            // Shows that the gesture really reached the interface; a drag that missed it could
            // pass without testing anything.
            Assert.True(probe.OnPress);
            // The warm-up gesture has added to this sum as well.
            drawListBytes = 0;
            long before = GC.GetAllocatedBytesForCurrentThread();
            Gesture(centre);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before - drawListBytes;

            Assert.Equal(0, allocated);
        }
        finally
        {
            // The callbacks are registered with the engine, not with this object, so they must go
            // even when the assertion fails.
            Engine.RemoveStage(LoopStage.Draw, BeforeDrawList);
            Engine.RemoveStage(LoopStage.Draw, AfterDrawList);
        }
    }

    static void BeforeDrawList() => drawListStart = GC.GetAllocatedBytesForCurrentThread();

    static void AfterDrawList() => drawListBytes += GC.GetAllocatedBytesForCurrentThread() - drawListStart;

    void Gesture(Vector2 centre)
    {
        Down(centre);
        Step();
        for (int i = 0; i < 60; i++) Wiggle(centre, i);
        Up(centre);
        Step(30);
    }

    void Wiggle(Vector2 centre, int frame)
    {
        // Swings 120 pixels each way, about two full cycles over the 60 frames.
        MoveTo(centre + new Vector2(0f, 120f * MathF.Sin(frame * 0.2f)));
        Step();
        // The answer is not needed; the call is made so that its allocations are counted.
        _ = EventSystem.IsPointerOverInterface(0);
    }
}
