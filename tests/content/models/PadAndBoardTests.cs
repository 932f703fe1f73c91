/*
 * Checks the pad's show, hide and glow states and the requirements board that hangs on a building.
 * Both models are driven by pairing a trigger with a bool: the trigger starts the animated change
 * and the bool holds the state it settles in. The pad keeps visibility on layer 0 and activity on
 * layer 1, so the two can change independently.
 */
namespace Orbwright.Content.Tests;

public sealed class PadAndBoardTests : EngineTest
{
    [Fact]
    public void The_pad_starts_invisible_shows_glows_and_hides_back_to_Invisible()
    {
        var pad = PadModel.Build();
        var c = pad.Animator.Controller!;
        foreach (var t in (string[])[PadAnimation.Show, PadAnimation.Hide, PadAnimation.Activate, PadAnimation.Deactivate])
            Assert.True(c.HasParameter(t, AnimatorParameterKind.Trigger), t);
        Assert.True(c.HasParameter(PadAnimation.Visible, AnimatorParameterKind.Bool));
        Assert.True(c.HasParameter(PadAnimation.Active, AnimatorParameterKind.Bool));
        Step(2);
        Assert.Equal(PadAnimation.Invisible, pad.Animator.CurrentState().Name);

        pad.Animator.SetTrigger(PadAnimation.Show);
        pad.Animator.SetBool(PadAnimation.Visible, true);
        // Activation is requested in the same frame as showing, so both layers must make their way
        // at once.
        pad.Animator.SetTrigger(PadAnimation.Activate);
        pad.Animator.SetBool(PadAnimation.Active, true);
        RunFor(0.6);
        Assert.Equal(PadAnimation.Visible, pad.Animator.CurrentState().Name);
        Assert.Equal(PadAnimation.Active, pad.Animator.CurrentState(1).Name);
        Assert.Equal(Vector3.One, pad.Root.Transform.Find(PadAnimation.Pivot)!.LocalScale);
        Assert.True(pad.Glow.LocalScale.Y > 1f);

        pad.Animator.SetTrigger(PadAnimation.Hide);
        // Active stays true here, so hiding has to work while the glow layer is still on.
        pad.Animator.SetBool(PadAnimation.Visible, false);
        RunFor(0.5);
        Assert.Equal(PadAnimation.Invisible, pad.Animator.CurrentState().Name);
        var (min, max) = ModelMeasure.Extent(pad.Root);
        // The pad hides by collapsing to no width, compared to three decimals. Were its renderers
        // inactive instead, Extent would return its inverted start values and this would fail.
        Assert.Equal(0f, max.X - min.X, 3);
    }

    [Fact]
    public void The_pad_is_as_wide_as_the_art_says()
    {
        var pad = PadModel.Build();
        pad.Animator.SetBool(PadAnimation.Visible, true);
        Step(3);
        // Mesh bounds ignore the transform's scale, so this measures the art itself; the
        // half-width is what matches the radius.
        var disc = pad.Root.Transform.Find(PadAnimation.Pivot)!.Object.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
        Assert.InRange(disc.Extents.X, PadModel.Radius - 0.05f, PadModel.Radius + 0.05f);
    }

    [Fact]
    public void The_board_hangs_under_its_construction_and_pops_while_shown()
    {
        var site = SawmillModel.Build();
        var board = BoardModel.Build(site.BoardPoint);
        Assert.Same(site.BoardPoint, board.Root.Transform.Parent);
        foreach (var t in (string[])[BoardAnimation.Show, BoardAnimation.Hide, BoardAnimation.Pop])
            Assert.True(board.Animator.Controller!.HasParameter(t, AnimatorParameterKind.Trigger), t);
        board.Animator.SetTrigger(BoardAnimation.Show);
        board.Animator.SetBool(BoardAnimation.Visible, true);
        RunFor(0.5);
        board.Animator.SetTrigger(BoardAnimation.Pop);
        // Read early, while the pop is still playing; half a second later the board must be back
        // in Visible because its bool was left true.
        RunFor(0.05);
        Assert.Equal(BoardAnimation.Pop, board.Animator.CurrentState().Name);
        RunFor(0.5);
        Assert.Equal(BoardAnimation.Visible, board.Animator.CurrentState().Name);
        Assert.Equal(BoardModel.Size, board.Requirements.SizeDelta);
    }
}
