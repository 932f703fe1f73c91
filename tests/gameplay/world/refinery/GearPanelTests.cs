/*
 * Checks what two specialised refinery panels show: the health an armour piece adds, and the
 * buttons, costs and icon of a raft builder. The constructor registers a better helmet and stores
 * the delegate that places the armourer as refinery 1 and the raft builder as refinery 2. Each
 * test boots, finds its refinery by that number and casts its panel. It then changes the save or
 * the spawner and calls UpdateProducts or UpdateButtons before reading the panel again.
 */
using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class GearPanelTests : EconomyTest
{
    readonly ArmorData betterHelmet;

    /// <summary>
    /// xUnit makes a new instance for each test, so this setup runs before each one; the refineries
    /// themselves are built later, from the delegate.
    /// </summary>
    public GearPanelTests()
    {
        // The buff of 35 is shown whole while no helmet is worn. With the hero's helmet on, the
        // panel shows 15, so the worn piece accounts for 20.
        betterHelmet = new ArmorData { key = "Helmet2", type = ArmorType.Helmet, level = 1, healthBuff = 35f, template = Hero.Helmet.template };
        Registry.armors.Add(betterHelmet);
        var helmetProduct = new ProductData { key = "Helmet2Product", armorData = betterHelmet, pickup = Plank.pickup };
        var raftProduct = new ProductData { key = "RaftProduct", mountableData = new MountableData { mountableName = "Raft" }, pickup = Plank.pickup };
        DressLevel = level =>
        {
            var armorer = Panel<ArmorRefineryUI>(level.Transform);
            armorer.statTexts = [Text(armorer.Object, "Health")];
            Refinery(level, 1, Data("Armorer", RefineryType.Tailor, helmetProduct), armorer);

            var builder = Panel<MountableRefineryUI>(level.Transform);
            builder.requirementHolder = new SceneObject("Costs", builder.Transform);
            builder.titleText = Text(builder.Object, "Title");
            builder.mountableIconRect = new SceneObject("RaftIcon", builder.Transform).AddComponent<RectTransform>();
            // The icon's place beside the costs. Once the costs are hidden, the test expects X to
            // go from -120 to 0.
            builder.mountableIconRect.AnchoredPosition = new Vector2(-120f, 10f);
            builder.mountableSpawner = new SceneObject("Spawner", level.Transform).AddComponent<BlockedSpawner>();
            var raftData = Data("Rafts", RefineryType.Raft, raftProduct);
            // Gives the raft builder a reward to offer; the armourer has none.
            raftData.productTiersForAd = [new Products { products = [new ProductInfo(raftProduct, 1)] }];
            Refinery(level, 2, raftData, builder);
        };
    }

    [Fact]
    public void TheArmourerShowsTheHealthGainedOverTheWornPiece()
    {
        Boot();
        var panel = (ArmorRefineryUI)Find<Refinery>(1).refineryUI!;
        Assert.Equal(("生命 +35", true), (panel.statTexts[0].Text, panel.statTexts[0].Object.ActiveSelf));

        // The piece must be equipped, not just unlocked, to be the one compared against.
        Save.ItemData.UnlockArmor(Hero.Helmet, equip: true, save: true);
        panel.UpdateProducts();
        Assert.Equal(("生命 +15", true), (panel.statTexts[0].Text, panel.statTexts[0].Object.ActiveSelf));
    }

    [Fact]
    public void TheRaftBuilderOffersTheRewardOnlyBeforeTheFirstRaftAndRefinesOnlyWithRoom()
    {
        Boot();
        var raft = Find<Refinery>(2);
        var panel = (MountableRefineryUI)raft.refineryUI!;
        Assert.Equal("Raft", panel.titleText!.Text);
        Assert.Equal((true, true, -120f), (panel.refineAdButton!.ActiveSelf, panel.requirementHolder!.ActiveSelf, panel.mountableIconRect!.AnchoredPosition.X));

        // Raising the tier stands in for a first raft having been built: the reward and the costs
        // go, and the plain refine button remains.
        Save.GameData.IncreaseRefineryTier(RefineryType.Raft);
        panel.UpdateButtons();
        Assert.Equal((true, false, false, 0f), (panel.refineSingleButton!.ActiveSelf, panel.refineAdButton.ActiveSelf, panel.requirementHolder.ActiveSelf, panel.mountableIconRect.AnchoredPosition.X));

        ((BlockedSpawner)panel.mountableSpawner!).blocked = true;
        // Flipping the flag tells the panel nothing; it asks the spawner again during this call.
        panel.UpdateButtons();
        Assert.False(panel.refineSingleButton.ActiveSelf);
    }

    /// <summary>
    /// Builds a refinery with one tier and no queue. Its only requirement set is empty, so the
    /// tests need no resources for the refine button to show.
    /// </summary>
    static RefineryData Data(string key, RefineryType type, ProductData product) => new()
    {
        key = key,
        refineryType = type,
        refiningQueue = false,
        productTiers = [new Products { products = [new ProductInfo(product, 1)] }],
        requirementTiers = [new ResourceCollections { resourceCollections = [new ResourceCollection()] }],
    };

    /// <summary>A raft spawner with a raft parked beside it whenever the test says so.</summary>
    sealed class BlockedSpawner : MountableSpawner
    {
        /// <summary>
        /// Starts false, so the spawner has room until a test sets this.
        /// </summary>
        public bool blocked;

        public override bool SpawnerAvailable() => !blocked;
    }
}
