using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class SingletonTests : GameTest
{
    [Fact]
    public void A_second_manager_removes_itself_while_the_first_lives_and_takes_over_once_it_is_gone()
    {
        var first = new PresentationRig();
        var second = new SceneObject("SecondInterface");
        second.AddComponent<Canvas>();
        second.AddComponent<GameUI>();
        var controls = new SceneObject("SecondControls").AddComponent<ControlsManager>();
        Step();
        Assert.False(second.IsAlive);
        Assert.False(controls.Object.IsAlive);
        Assert.Same(first.UI, GameUI.I);
        Assert.Same(first.Controls, ControlsManager.I);

        SceneObject.Destroy(first.UI.Object);
        // Lets the destruction take effect before the third interface wakes, so that it does not
        // meet a living first.
        Step();
        var third = new SceneObject("ThirdInterface");
        third.AddComponent<Canvas>();
        var replacement = third.AddComponent<GameUI>();
        Step();
        Assert.Same(replacement, GameUI.I);
    }
}
