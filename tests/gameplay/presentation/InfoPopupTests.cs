/*
 * Checks what an info popup does when shown, finished and shown again, first as a pooled copy and
 * then as a plain instance. The tests raise the finish event by hand through the animator's event
 * handler, so no animation has to run and no frame is stepped. The constructor prepares the pool
 * manager, which must exist before the first spawn.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class InfoPopupTests : GameTest
{
    readonly Template<InfoPopup> template = GameSceneKit.InfoPopupTemplate();

    public InfoPopupTests() => PoolManager.Initialize(new SceneObject("Pools").Transform);

    [Fact]
    public void A_pooled_popup_goes_back_to_its_pool_when_its_animation_finishes_and_keeps_its_callbacks()
    {
        var order = new List<string>();
        var first = PoolManager.Spawn(template, 3, 3);
        first.Show("+3", new Vector3(1f, 2f, 3f), Quaternion.Identity, Vector3.One, () =>
        {
            order.Add("first");
            PoolManager.Return(template, first);
        });
        Assert.Equal(new Vector3(1f, 2f, 3f), first.Transform.Position);
        Assert.Equal("+3", first.infoText!.Text);

        first.animatorEventHandler!.CallCustomEvent(InfoPopup.FinishedEvent);
        Assert.False(first.Object.ActiveSelf);
        Assert.Equal(["first"], order);

        // The pool hands copies out first in, first out: cycle to the same copy again.
        var copies = new List<InfoPopup>();
        InfoPopup again;
        do
        {
            again = PoolManager.Spawn(template, 3, 3);
            copies.Add(again);
        }
        while (again != first);
        again.Show("+5", Vector3.Zero, Quaternion.Identity, Vector3.One, () => order.Add("second"));
        again.animatorEventHandler!.CallCustomEvent(InfoPopup.FinishedEvent);
        // The second finish runs both callbacks in the order they were added, so the list grows
        // from one entry to three. The kept first callback also returns the popup to its pool
        // again.
        Assert.Equal(["first", "first", "second"], order);
        Assert.False(again.Object.ActiveSelf);
    }

    [Fact]
    public void Showing_without_a_pose_or_title_plays_again_in_place_with_what_it_had()
    {
        var popup = template.Instantiate();
        popup.Show("Need Lvl2", "axe", new Vector3(0f, 4f, 0f), Rotations.Euler(0f, 90f, 0f), new Vector3(2f, 2f, 2f), null);
        // This overload takes no pose, and a null title means "leave it", so "axe" survives while
        // the text changes.
        popup.Show("Need Lvl3", null);
        Assert.Equal(("Need Lvl3", "axe"), (popup.infoText!.Text, popup.infoTitleText!.Text));
        Assert.Equal(new Vector3(0f, 4f, 0f), popup.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f, 2f, 2f), popup.Transform.LocalScale);
    }
}
