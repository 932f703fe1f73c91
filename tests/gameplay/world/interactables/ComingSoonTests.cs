/*
 * Checks a touchable marker and the sign it raises on a small scene tree built in the constructor.
 * The marker's enter and exit calls work the sign through its object's active state and animator
 * triggers, while the sign's button writes one of a fixed set of messages into a popup. The tests
 * call these entry points directly and pass no player.
 */
using Orbwright.Game.Tests.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class ComingSoonTests : GameTest
{
    static readonly AnimatorController SignAnimations = new AnimatorController("Sign")
        .Trigger("Show").Trigger("Hide")
        .Layer("Base", l => l.State("Up", new AnimationClip("Up", 1f).Looping()));

    readonly InteractableComingSoon marker;
    readonly ComingSoonUI sign;

    public ComingSoonTests()
    {
        var root = new SceneObject("Gate");
        // The tree stays inactive until the marker and the sign have their references, so neither
        // goes active half wired.
        root.SetActive(false);
        var signObject = new SceneObject("Sign", root.Transform);
        signObject.SetActive(false);
        sign = signObject.AddComponent<ComingSoonUI>();
        sign.comingSoonAnimator = signObject.AddComponent<Animator>();
        sign.comingSoonAnimator.Controller = SignAnimations;
        sign.comingSoonInfoPopup = GameSceneKit.InfoPopupTemplate().Instantiate(signObject.Transform);
        marker = root.AddComponent<InteractableComingSoon>();
        marker.comingSoonUI = sign;
        root.SetActive(true);
    }

    [Fact]
    public void TouchingRaisesTheSignLeavingLowersItAndTheNextTouchShowsItAgain()
    {
        marker.OnInteractionEnter(null!);
        Assert.True(sign.Object.ActiveSelf);
        // The first touch shows the sign just by activating its object. The Show trigger is for a
        // sign that is already active, as on the second touch below.
        Assert.False(sign.comingSoonAnimator!.IsTriggerSet(AnimHash.SHOW));

        marker.OnInteractionExit(null!);
        Assert.True(sign.comingSoonAnimator.IsTriggerSet(AnimHash.HIDE));
        Step();
        marker.OnInteractionEnter(null!);
        Assert.True(sign.comingSoonAnimator.IsTriggerSet(AnimHash.SHOW));
    }

    [Fact]
    public void TheButtonAnswersWithEachOfTheSixLinesInTheLongRun()
    {
        sign.Object.SetActive(true);
        var seen = new Dictionary<string, int>();
        for (int i = 0; i < 600; i++)
        {
            sign.ComingSoonButton();
            string text = sign.comingSoonInfoPopup!.infoText!.Text;
            seen[text] = seen.GetValueOrDefault(text) + 1;
        }

        Assert.Equal(ComingSoonUI.Messages.Order(), seen.Keys.Order());
        // 600 presses over six messages average 100 each, so this range allows for chance but
        // fails if one message is strongly favoured.
        Assert.All(seen.Values, count => Assert.InRange(count, 60, 140));
    }
}
