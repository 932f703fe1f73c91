/*
 * Plays the meadow level through a TestGame, with a RoadWalker to put the hero on pads, build
 * sites and tap buttons. BuildUpTo brings the level to the state a test needs by building the
 * sites of Road in order. The last test walks that road itself and, at each pad, compares the
 * cards' screen boxes and camera distances with the hero's, through AssertBehindOrBeside and
 * ScreenBox.
 */
using Orbwright.Content.Tests.Levels;
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Content.Tests.Sites;

/// <summary>
/// The meadow's sites as the hero meets them: ground that rises to be walked on, a refinery's world panel,
/// and pads where the hero stays in sight.
/// </summary>
public sealed class SiteTests
{
    static Construction Site(string name) => RoadWalker.Named<Construction>(name);

    /// <summary>
    /// The order is the building order: asking BuildUpTo for the sawmill also builds both raised
    /// tiles first.
    /// </summary>
    static readonly string[] Road = ["Raised tile 1", "Raised tile 2", "Sawmill", "Bridge 4", "Rocket"];

    /// <summary>Builds the road up to <paramref name="site"/> from its pads, the backpack filled for each stage as a shortcut.</summary>
    static void BuildUpTo(TestGame game, string site)
    {
        var walker = new RoadWalker(game);
        foreach (var name in Road)
        {
            walker.Build(Site(name), s =>
            {
                // Only what the current stage still lacks is added, so the building itself uses
                // the stock up and later counts of owned resources are not thrown off by a
                // surplus.
                foreach (var type in s.CurrentResourceTypes)
                    Save.ItemData.AddResource(type, RoadWalker.Lacking(s, type), true);
            });
            // Tested after the build, so the named site is itself finished on return.
            if (name == site)
                return;
        }
    }

    [Fact]
    public void ARaisedTileIsGroundToStandOnOnlyOnceItHasRisen()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var tile = Site("Raised tile 1");
        // Inactive children are included because the ground's object stays inactive until the tile
        // has risen.
        var ground = tile.GetComponentInChildren<BoxCollider>(true)!;
        Assert.Equal(PhysicsLayers.Land, ground.Object.Layer);
        Assert.False(ground.Object.ActiveInHierarchy);

        BuildUpTo(game, "Raised tile 1");
        game.RunUntil(() => ground.Object.ActiveInHierarchy, 2);
        var walker = new RoadWalker(game);
        walker.StandOn(tile.Transform.Position);
        game.RunFor(0.5);
        // The planet's centre is the world origin, so the length of the position less the radius
        // is the height above the ground. With a radius of 20, a length of 20.5 means a height of
        // 0.5.
        float height = TestGame.Player.Transform.Position.Length() - MeadowPlanetBuilder.Radius;
        Assert.InRange(height, MeadowRoad.StepHeight - 0.1f, MeadowRoad.StepHeight + 0.1f);
    }

    [Fact]
    public void TheRefineryPanelTakesTapsOnlyWhileTheHeroStandsAtIt()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        BuildUpTo(game, "Sawmill");
        var refinery = Site("Sawmill").GetComponentInChildren<Refinery>()!;
        var panel = refinery.refineryUI!;
        var walker = new RoadWalker(game);
        Save.ItemData.AddResource(ResourceType.Wood, 10, true);

        // From afar the buttons are neither shown nor pressable.
        Assert.False(panel.refineSingleButton!.ActiveSelf);
        walker.Tap(panel.refineSingleButtonRect!);
        game.RunFor(1);
        Assert.Equal(0, refinery.AmountQueued);
        Assert.Equal(10, RoadWalker.Owned(ResourceType.Wood));

        walker.StandOn(refinery.interactable!.Transform.Position);
        // Both conditions are needed: the button can be seen in the hierarchy and the panel
        // accepts presses.
        game.RunUntil(() => panel.refineSingleButton.ActiveInHierarchy && panel.buttonsEnabled, 3);
        game.RunFor(0.4);
        walker.Tap(panel.refineSingleButtonRect!);
        game.RunUntil(() => refinery.AmountQueued == 1, 3);
        // One order takes two wood, so the ten given above become eight as soon as it is queued.
        Assert.Equal(8, RoadWalker.Owned(ResourceType.Wood));

        // Stepping away hides the buttons, and the plank is made all the same.
        walker.StandOn(TestGame.Level.GetPlayerSpawnPoint().Position);
        game.RunUntil(() => !panel.refineSingleButton.ActiveSelf, 3);
        game.RunUntil(() => RoadWalker.Owned(ResourceType.Plank) == 1, 5);
    }

    [Fact]
    public void ABoardListsEachResourceOfItsStageOnALineOfItsOwn()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        BuildUpTo(game, "Bridge 4");
        var rocket = Site("Rocket").constructionUI!;
        // One break separates two lines, so two parts mean that the rocket's stage asks for two
        // resources.
        Assert.Equal(2, rocket.requirementsText!.Text.Split("<br>").Length);
        // The board grows with its lines: a padding of 20 and rows of 30 would give 20 + 2 * 30 =
        // 80.
        Assert.Equal(rocket.requirementsPadding + (2 * rocket.requirementsRowSize), rocket.requirementsRect!.Height);
    }

    /// <summary>The hero's height and the half width of the column of the screen he fills, in pixels.</summary>
    const float HeroHeight = 2.1f;
    /// <summary>
    /// Added on both sides of the line from feet to head, which has next to no width of its own on
    /// the screen. The height above is in world units, as it is added to a world position.
    /// </summary>
    const float HeroHalfWidth = 15f;

    [Fact]
    public void NoOtherSitesBoardOrPanelHidesTheHeroStandingOnAPadOfTheRoad()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        var walker = new RoadWalker(game);
        foreach (var name in Road)
        {
            var site = Site(name);
            walker.StandOn(site.interactable!.Transform.Position);
            game.RunFor(1.5);
            // Only active boards are fetched, and the board of the pad's own site is passed over
            // below.
            foreach (var board in TestGame.Level.Object.GetComponentsInChildren<ConstructionUI>(false))
            {
                if (board.construction != site)
                    AssertBehindOrBeside(board.requirementsRect!, $"the board of {board.construction?.Object.Name}", name);
            }

            foreach (var panel in TestGame.Level.Object.GetComponentsInChildren<RefineryUI>(false))
                AssertBehindOrBeside(panel.Transform.Find(PanelMotion.Products)!.Object.GetComponent<RectTransform>()!, "a refinery's panel", name);

            // Built after the checks, so the next pad is judged with this site finished and its
            // board or panel in its new state.
            walker.Build(site, s =>
            {
                foreach (var type in s.CurrentResourceTypes)
                    Save.ItemData.AddResource(type, RoadWalker.Lacking(s, type), true);
            });
        }
    }

    /// <summary>Fails if the card stands between the camera and the hero, over him on the screen.</summary>
    static void AssertBehindOrBeside(RectTransform card, string what, string pad)
    {
        var camera = TestGame.Camera;
        var feet = TestGame.Player.Skin!.Transform.Position;
        // Up is the direction away from the planet's centre at the origin, so it differs from pad
        // to pad.
        var head = feet + (Vector3.Normalize(feet) * HeroHeight);
        var (heroMin, heroMax) = ScreenBox([feet, head]);
        heroMin.X -= HeroHalfWidth;
        heroMax.X += HeroHalfWidth;

        Span<Vector3> corners = stackalloc Vector3[4];
        card.GetWorldCorners(corners);
        var (min, max) = ScreenBox(corners);
        // A card folded to a pixel or less in either direction still has corners, but hides
        // nothing.
        bool shown = max.X - min.X > 1f && max.Y - min.Y > 1f;
        // Two boxes overlap when each begins before the other ends on both axes. Touching edges do
        // not count: a hero from 300 to 330 and a card from 330 to 400 are side by side.
        bool over = min.X < heroMax.X && max.X > heroMin.X && min.Y < heroMax.Y && max.Y > heroMin.Y;
        // Corners 0 and 2 are diagonally opposite, so their mean is the card's centre.
        var middle = (corners[0] + corners[2]) / 2f;
        var eye = camera.Transform.Position;
        bool nearer = Vector3.Distance(eye, middle) < Vector3.Distance(eye, (feet + head) / 2f);
        Assert.False(shown && over && nearer, $"on the pad of {pad}, {what} hides the hero");
    }

    /// <summary>
    /// The limits start reversed, so the first point sets both of them; an empty span would return
    /// them reversed.
    /// </summary>
    static (Vector2 Min, Vector2 Max) ScreenBox(ReadOnlySpan<Vector3> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            var s = TestGame.Camera.WorldToScreenPoint(p);
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }

        return (min, max);
    }
}
