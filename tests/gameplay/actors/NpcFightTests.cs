/*
 * Checks what a killed troll pays out and whom an attacking troll picks as its target. The
 * constructor registers the popup template and adds two more kinds of pawn, which the level
 * functions then place through numbered spawners. Out finds a pawn again by that number, and
 * Ground and Degrees turn distances along the ground into exact positions. The loot test relies on
 * the real spawner and its respawn, while the target test moves the pawns by hand and sets the
 * behaviour itself.
 */
using Orbwright.Actors;
using Orbwright.Game.Tests.Presentation;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.Actors;

public sealed class NpcFightTests : NpcTest
{
    static readonly ResourceData Wood = new() { key = "Wood", type = ResourceType.Wood, spriteAsset = "Wood" };

    /// <summary>
    /// Each gib carries a PickupObject, which is what the loot test counts in the level.
    /// </summary>
    readonly Template woodGib = new("WoodGib", () =>
    {
        var o = new SceneObject("WoodGib");
        o.AddComponent<PickupObject>();
        return o;
    });

    public NpcFightTests()
    {
        Registry.worldInfoTemplate = GameSceneKit.InfoPopupTemplate();

        // Low shins the attack ray, cast at ground height, can meet.
        Mate = Kind<Enemy>("Mate", Gang.Troll, PawnType.Enemy, Shins);
        Rival = Kind<Enemy>("Rival", Gang.Bandit, PawnType.Enemy, Shins);
    }

    NPCData Mate { get; }

    NPCData Rival { get; }

    /// <summary>
    /// The sphere reaches from 0.15 below the feet to 0.75 above them, so at ground height it is
    /// still about 0.33 units wide to each side. Raising the centre above the radius would let a
    /// ray along the ground pass beneath it.
    /// </summary>
    static void Shins(SceneObject body)
    {
        var shins = body.AddComponent<SphereCollider>();
        shins.IsTrigger = true;
        shins.Center = new Vector3(0f, 0.3f, 0f);
        shins.Radius = 0.45f;
    }

    /// <summary>
    /// Looks among inactive spawners too. An unknown number fails with a null reference, and a
    /// spawner without a pawn yields null in spite of the return type.
    /// </summary>
    static NPC Out(int id) => (NPC)Array.Find(CurrentLevel.GetComponentsInChildren<CustomPawnSpawner>(true), s => s.ElementIndex == id)!.Pawn!;

    static Vector3 Ground(float degrees) => Rotations.Rotate(Rotations.AngleAxis(degrees, Vector3.UnitX), Vector3.UnitY * TestLevel.Radius);

    /// <summary>
    /// Turns a length along the ground into an angle at the planet's centre: 0.6 units on radius 10
    /// is about 3.4 degrees.
    /// </summary>
    static float Degrees(float units) => units / TestLevel.Radius * 180f / MathF.PI;

    [Fact]
    public void ThePlayersKillPaysOneLootSetAtOnceAndSkipsAProductWithoutDefinition()
    {
        var wood = new ProductData { key = "Wood", pickup = woodGib, resourceData = Wood };
        // One set with two entries: five wood, and three of a null product that has to be passed
        // over without spoiling the first.
        Troll.LootDrops = new Optional<List<Products>>([new Products { products = [new ProductInfo(wood, 5), new ProductInfo(null, 3)] }], true);
        // The short respawn delay lets the same spawner bring out a second troll within the one
        // second allowed further down.
        DressLevel = level => Custom(level, 1, Troll, Point(level, "Camp", 70f)).respawnDelay = new RangeF(0.5f);
        Play();
        RunFor(0.5);
        var troll = Out(1);
        // Read while the troll is alive, because the popup's place is compared with it after the
        // death.
        var centre = troll.Skin!.CenterPoint.Position;

        // A blow that shows its damage first: its popups and the loot's share one pool.
        troll.Damage(1f, AttackType.Melee, ThePlayer);
        Assert.Single(PoolManager.poolHolder!.Object.GetComponentsInChildren<InfoPopup>());
        // Far more than the 30 health of its kind. No step runs between this blow and the checks
        // below, so payment, gibs and popup must all come from this call.
        troll.Damage(1000f, AttackType.Melee, ThePlayer);
        Save.ItemData.Load();
        Assert.Equal(5, Save.ItemData.GetResource(ResourceType.Wood, false).amount);
        Assert.False(troll.Object.ActiveInHierarchy);
        Assert.Equal(2, CurrentLevel.GetComponentsInChildren<PickupObject>().Length);
        // The popup of the first blow may still be showing, so the loot's popup is picked out by
        // its leading plus sign.
        var popup = Assert.Single(PoolManager.poolHolder!.Object.GetComponentsInChildren<InfoPopup>(), p => p.infoText!.Text.StartsWith('+'));
        Assert.Equal("+5<sprite=\"WoodOverlay\" index=0>", popup.infoText!.Text);
        Assert.True(Vector3.Distance(centre + Vector3.UnitY, popup.Transform.Position) < 1e-3f);
        RunUntil(() => CurrentLevel.GetComponentsInChildren<PickupObject>().Length == 0, 2);

        // Killed by its spawner, with no killer: nothing is paid.
        RunUntil(() => Out(1).Alive && Out(1).Object.ActiveInHierarchy, 1);
        // The amount staying at 5 shows that this second death added nothing to the first payment.
        Find<CustomPawnSpawner>().Kill();
        Assert.Equal(5, Save.ItemData.GetResource(ResourceType.Wood, false).amount);
    }

    [Fact]
    public void ADistractableTrollTurnsOnlyOnAThirdGangAndStandsDownWhenThatPawnDies()
    {
        DressLevel = level =>
        {
            Custom(level, 1, Troll, Point(level, "Brute", 70f));
            Custom(level, 2, Mate, Point(level, "Mate", -40f));
            // Without respawn the rival stays dead, so no new one can take its place as a target.
            Custom(level, 3, Rival, Point(level, "Rival", -80f)).respawn = false;
        };
        Play();
        ((PlayerActions)ThePlayer.Actions).actionsLayerMask = LayerMask.Nothing;
        RunFor(0.2);
        var troll = Out(1);
        var at = Ground(70f);
        // The player is set 1.1 units from the troll, and this spot at 0.6 units lies between
        // them, so whoever stands here is in the way of the attack.
        var between = Ground(70f + Degrees(0.6f));
        var player = Ground(70f + Degrees(1.1f));
        Teleport(ThePlayer, player, at);
        Teleport(troll, at, player);
        Teleport(Out(2), between, at);

        // The pawn in between is of the troll's own gang, so the target must remain the player.
        var attack = new AttackBehaviour(ThePlayer);
        troll.SetBehaviour(attack);
        Assert.Same(ThePlayer, attack.targetPawn);

        Teleport(Out(2), Ground(-40f), at);
        var rival = Out(3);
        Teleport(rival, between, at);
        // A new behaviour is needed, since the target is checked straight after SetBehaviour,
        // without a step. Only the pawn to be hit changes to the rival; the transform still
        // belongs to the player.
        attack = new AttackBehaviour(ThePlayer);
        troll.SetBehaviour(attack);
        Assert.Same(rival, attack.targetPawn);
        Assert.Same(ThePlayer.Transform, attack.targetTransform);

        rival.Kill();
        RunFor(0.1);
        Assert.NotSame(attack, troll.CurrentBehaviour);
    }
}
