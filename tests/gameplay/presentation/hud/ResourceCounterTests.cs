/*
 * Checks which resource counters appear on the gameplay screen, in what order they are asked for,
 * and when they hide. The constructor builds six counters, caps the collapsed panel at three and
 * leaves Azurite out of the planet's types. Gains through the item document and refinery events
 * change resourceTypesToShow, while a counter's own object also depends on the amount, the planet
 * and the refinery visit. The last test drives one counter's hide timer against the game clock.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class ResourceCounterTests : GameTest
{
    private readonly PresentationRig rig;
    private readonly ResourceCounterPanel panel;

    public ResourceCounterTests()
    {
        rig = new PresentationRig();
        Remotes.Config.activeUIResourceCountOnCollapsed = 3;
        panel = HudKit.Counters(Gameplay, ResourceType.Wood, ResourceType.Rock, ResourceType.Plank, ResourceType.Steel, ResourceType.Coin, ResourceType.Azurite);
        // Azurite has a counter but is missing here, which lets a test tell being asked for from
        // being shown.
        rig.Level.resourceTypesOnPlanet = [ResourceType.Wood, ResourceType.Rock, ResourceType.Plank, ResourceType.Steel, ResourceType.Coin];
        rig.InitializeInterface();
    }

    private GameplayScreen Gameplay => rig.UI.Object.GetComponentInChildren<GameplayScreen>(true)!;

    [Fact]
    public void GainsAndVisitsDecideWhichCountersShowAndTheNewestAskedStayLast()
    {
        Open();
        Assert.False(panel.canvas!.Enabled);
        Assert.All(panel.resourceCounters, c => Assert.False(c.Object.ActiveSelf));

        Save.ItemData.AddResource(ResourceType.Wood, 1500, false);
        Assert.Equal([ResourceType.Wood], panel.resourceTypesToShow);
        Assert.True(panel.canvas.Enabled);
        var wood = Counter(ResourceType.Wood);
        Assert.True(wood.Object.ActiveSelf && wood.visible);
        // 1500 is shortened to 1.5K, and the sprite tag takes its name from spriteAsset, which
        // HudKit sets to the type's name.
        Assert.Equal("1.5K<sprite=\"Wood\" index=0>", wood.text!.Text);
        Assert.True(HudKit.Fired(wood.animator, AnimHash.POP));

        Save.ItemData.AddResource(ResourceType.Rock, 2, false);
        Save.ItemData.AddResource(ResourceType.Plank, 3, false);
        Save.ItemData.AddResource(ResourceType.Steel, 4, false);
        // Steel would be the fourth type with a cap of three, so Wood, the oldest, is dropped and
        // its counter goes inactive.
        Assert.Equal([ResourceType.Rock, ResourceType.Plank, ResourceType.Steel], panel.resourceTypesToShow);
        Assert.False(wood.Object.ActiveSelf);

        // At a refinery wanting wood and making coins: room is made by the oldest types not asked.
        EventManager.Events.OnRefineryInteractionChanged.Invoke(true);
        EventManager.Events.OnActiveResourcesChanged.Invoke([ResourceType.Wood, ResourceType.Coin, ResourceType.Steel]);
        // From Rock, Plank, Steel, the unasked Rock and Plank leave. Steel was asked for and keeps
        // its place, and Wood and Coin follow it in the order given.
        Assert.Equal([ResourceType.Steel, ResourceType.Wood, ResourceType.Coin], panel.resourceTypesToShow);
        Assert.True(Counter(ResourceType.Coin).Object.ActiveSelf);
        // An amount of zero is shown only because the refinery visit is on.
        Assert.Equal("0<sprite=\"Coin\" index=0>", Counter(ResourceType.Coin).text!.Text);

        // Leaving changes nothing at once: the zero counter stays until the next refresh.
        EventManager.Events.OnRefineryInteractionChanged.Invoke(false);
        EventManager.Events.OnActiveResourcesChanged.Invoke([ResourceType.Wood, ResourceType.Coin]);
        Assert.True(Counter(ResourceType.Coin).Object.ActiveSelf);
        Save.ItemData.AddResource(ResourceType.Wood, 1, false);
        Assert.False(Counter(ResourceType.Coin).Object.ActiveSelf);

        // Not on this planet: never shown, even when asked and owned.
        Save.ItemData.AddResource(ResourceType.Azurite, 9, false);
        // The planet filter acts on the counter, not on the list of asked types.
        Assert.Contains(ResourceType.Azurite, panel.resourceTypesToShow);
        Assert.False(Counter(ResourceType.Azurite).Object.ActiveSelf);
    }

    [Fact]
    public void OnOpeningWhatIsOwnedIsAskedForInCounterOrder()
    {
        // Plank is gained first, yet Wood leads the result: the opening fill follows the panel's
        // counter array, not the order of gains.
        Save.ItemData.AddResource(ResourceType.Plank, 1, false);
        Save.ItemData.AddResource(ResourceType.Wood, 1, false);
        Open();
        Assert.Equal([ResourceType.Wood, ResourceType.Plank], panel.resourceTypesToShow);
        Assert.True(panel.canvas!.Enabled);
        Assert.True(Counter(ResourceType.Wood).Object.ActiveSelf);
    }

    [Fact]
    public void ACounterHidesItselfAfterItsDelayAgainAfterBeingSwitchedOffMidway()
    {
        var wood = Counter(ResourceType.Wood);
        wood.autoHideAfter = 1f;
        Open();
        Save.ItemData.AddResource(ResourceType.Wood, 1, false);
        var shown = Clock.Time;
        RunFor(0.5);
        // Showing a counter that is already visible must not restart its delay, so it still hides
        // one second after the gain, not 1.5.
        wood.Show();
        RunUntil(() => !wood.visible, 1);
        Assert.Equal(1f, Clock.Time - shown, 0.05f);

        wood.Show();
        RunFor(0.3);
        // Switching the object off 0.3 seconds into the delay must not leave a stale timer behind.
        // After the forced hide, the next Show has to run a full second, not the remaining 0.7.
        wood.Object.SetActive(false);
        wood.Object.SetActive(true);
        wood.Hide(false, true);
        shown = Clock.Time;
        wood.Show();
        RunUntil(() => !wood.visible, 1.5);
        Assert.Equal(1f, Clock.Time - shown, 0.05f);
        Assert.False(wood.animator!.GetBool(HudKit.Visible));
    }

    private ResourceCounter Counter(ResourceType type) => Array.Find(panel.resourceCounters, c => c.Type == type)!;

    private void Open()
    {
        rig.UI.OpenScreen(GameScreenType.Gameplay, false, false);
        Step();
    }
}
