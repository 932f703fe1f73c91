/*
 * Checks how held and worn gear models and the health bar show and hide themselves, and how a
 * tool's trail and hit detector are set up. The animation tests build a fresh model, set animator
 * parameters, let engine time pass with Step or RunFor, and then read the pivot's active flag and
 * scale. The time between setting and reading matters, since the assertions describe the state the
 * animator has reached by then.
 */
namespace Orbwright.Content.Tests;

public sealed class GearTests : EngineTest
{
    public static TheoryData<string> Pieces => ["Axe", "Pickaxe", "Sword", "Helmet", "Chestplate"];

    /// <summary>
    /// A name without its own arm falls to the last one and yields a chestplate, so a new entry in
    /// Pieces needs an arm here too, or its tests would run on the wrong model.
    /// </summary>
    static GearPiece Make(string name) => name switch
    {
        "Axe" => GearModels.Axe(),
        "Pickaxe" => GearModels.Pickaxe(),
        "Sword" => GearModels.Sword(),
        "Helmet" => GearModels.Helmet(),
        _ => GearModels.Chestplate(),
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_starts_hidden_pops_in_on_Appear_and_shrinks_away_on_Disappear(string name)
    {
        var piece = Make(name);
        Step(2);
        Assert.False(piece.Pivot.Object.ActiveSelf);

        piece.Animator.SetTrigger(GearAnimation.Appear);
        // The trigger asks for the animated entrance and the bool holds the lasting result. Half a
        // second later the scale must equal one exactly, so the pop has to be over by then.
        piece.Animator.SetBool(GearAnimation.Visible, true);
        RunFor(0.5);
        Assert.True(piece.Pivot.Object.ActiveSelf);
        Assert.Equal(Vector3.One, piece.Pivot.LocalScale);
        Assert.Equal(GearAnimation.Visible, piece.Animator.CurrentState().Name);

        piece.Animator.SetTrigger(GearAnimation.Disappear);
        piece.Animator.SetBool(GearAnimation.Visible, false);
        RunFor(0.5);
        Assert.False(piece.Pivot.Object.ActiveSelf);
    }

    [Fact]
    public void Visible_alone_shows_and_hides_at_once()
    {
        var piece = GearModels.Axe();
        Step();
        piece.Animator.SetBool(GearAnimation.Visible, true);
        // Two steps instead of half a second: without a trigger there is no pop to wait for.
        Step(2);
        Assert.True(piece.Pivot.Object.ActiveSelf);
        Assert.Equal(Vector3.One, piece.Pivot.LocalScale);
        piece.Animator.SetBool(GearAnimation.Visible, false);
        Step(2);
        Assert.False(piece.Pivot.Object.ActiveSelf);
    }

    [Fact]
    public void The_health_bar_shows_and_hides_by_its_own_triggers()
    {
        var bar = HealthBar.Build();
        var controller = bar.Animator.Controller!;
        Assert.True(controller.HasParameter(GearAnimation.Show, AnimatorParameterKind.Trigger));
        Assert.True(controller.HasParameter(GearAnimation.Hide, AnimatorParameterKind.Trigger));
        Assert.True(controller.HasParameter(GearAnimation.Visible, AnimatorParameterKind.Bool));
        // The bar is switched through the canvas's parent, so the canvas must not be the top of
        // the model.
        var pivot = bar.Canvas.Transform.Parent!;
        Step(2);
        Assert.False(pivot.Object.ActiveSelf);

        bar.Animator.SetTrigger(GearAnimation.Show);
        bar.Animator.SetBool(GearAnimation.Visible, true);
        RunFor(0.5);
        Assert.True(pivot.Object.ActiveSelf);
        Assert.Equal(CanvasMode.World, bar.Canvas.Mode);

        bar.Animator.SetTrigger(GearAnimation.Hide);
        bar.Animator.SetBool(GearAnimation.Visible, false);
        RunFor(0.5);
        Assert.False(pivot.Object.ActiveSelf);
    }

    [Theory]
    [InlineData("Axe")]
    [InlineData("Pickaxe")]
    [InlineData("Sword")]
    public void A_tool_carries_a_trail_and_a_switched_off_trigger_round_its_head_reaching_past_the_hand(string name)
    {
        var tool = Make(name);
        var trail = Assert.Single(tool.Trails);
        Assert.False(trail.Emitting);
        var detector = Assert.Single(tool.Detectors);
        Assert.True(detector.IsTrigger);
        Assert.False(detector.Enabled);
        Assert.Same(detector.Object, tool.Redirector!.Object);
        var box = Assert.IsType<BoxCollider>(detector);
        // The far edge is the centre plus half the size: a centre of 1 with a size of 1 reaches
        // 1.5 and passes.
        Assert.True(box.Center.Z + box.Size.Z / 2f > 1.4f, "the detector reaches past the head");
    }
}
