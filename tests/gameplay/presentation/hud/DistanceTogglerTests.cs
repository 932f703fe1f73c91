/*
 * Exercises the togglers that switch a world canvas or a sign sprite by its distance from the
 * camera. The constructor pins the camera at the origin and sets the remote limits to 100 and 400,
 * which are squared distances, so an object at z = 20 lies on the far one. Each test sets up a
 * toggler, registers it with the rig's level, moves it along Z and calls Step before reading the
 * result.
 */
using Orbwright.Presentation;

namespace Orbwright.Game.Tests.Presentation;

public sealed class DistanceTogglerTests : GameTest
{
    private readonly PresentationRig rig;

    public DistanceTogglerTests()
    {
        rig = new PresentationRig();
        rig.CameraManager.Enabled = false;
        rig.CameraManager.WorldCameraPosition = Vector3.Zero;
        Remotes.Config.worldUIMinRenderDistance = 100f;
        Remotes.Config.worldUIMaxRenderDistance = 400f;
    }

    /// <summary>
    /// Columns are own near limit, own far limit, squared distance, expected alpha, canvas on. The
    /// 0.5 rows that are drawn sit midway: (2800 + 3900) / 2 = 3350, (100 + 400) / 2 = 250 and,
    /// mixing remote near with own far, (100 + 3900) / 2 = 2000.
    /// </summary>
    public static TheoryData<bool, bool, float, float, bool> Canvases() => new()
    {
        // overrides on: 2800 and 3900
        { true, true, 2800f, 1f, true },
        { true, true, 3350f, 0.5f, true },
        { true, true, 3900f, 0.5f, false },
        // remote limits 100 and 400
        { false, false, 250f, 0.5f, true },
        { false, false, 400f, 0.5f, false },
        // only the far limit of its own
        { false, true, 100f, 1f, true },
        { false, true, 2000f, 0.5f, true },
    };

    [Theory]
    [MemberData(nameof(Canvases))]
    public void ACanvasFadesBetweenItsLimitsAndIsOffFromTheFarOne(bool ownNear, bool ownFar, float squaredDistance, float alpha, bool drawn)
    {
        var o = new SceneObject("Board");
        var toggler = o.AddComponent<WorldUIToggler>();
        toggler.canvas = o.AddComponent<Canvas>();
        toggler.canvasGroup = o.AddComponent<CanvasGroup>();
        toggler.minDistanceOverride.enabled = ownNear;
        toggler.maxDistanceOverride.enabled = ownFar;
        Register(toggler);

        o.Transform.Position = new Vector3(0f, 0f, MathF.Sqrt(squaredDistance));
        // Rows at the far limit first stop midway, at 250 for limits 100 and 400, which sets alpha
        // to 0.5. The move to 400 must then switch the canvas off and leave that 0.5 behind.
        if (!drawn)
        {
            // the alpha keeps what it last was once the canvas is off
            o.Transform.Position = new Vector3(0f, 0f, MathF.Sqrt((toggler.minDistance + toggler.maxDistance) / 2f));
            Step();
            o.Transform.Position = new Vector3(0f, 0f, MathF.Sqrt(squaredDistance));
        }

        Step();
        Assert.Equal(drawn, toggler.canvas.Enabled);
        Assert.Equal(alpha, toggler.canvasGroup.Alpha, 0.01f);
    }

    [Fact]
    public void ASignTakesTheRemoteLimitsAndStopsCostingWhenSwitchedOff()
    {
        var o = new SceneObject("Sign");
        var toggler = o.AddComponent<SignSpriteToggler>();
        toggler.spriteRenderer = o.AddComponent<SpriteRenderer>();
        toggler.spriteRenderer.Color = new Color(0.2f, 0.4f, 0.6f);
        Register(toggler);

        // z = 10 gives 100, exactly the near limit, so the sign is still fully opaque.
        o.Transform.Position = new Vector3(0f, 0f, 10f);
        Step();
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), toggler.spriteRenderer.Color);
        Assert.True(toggler.spriteRenderer.Enabled);

        // z = 20 gives 400, the far limit. Unlike the canvas, the sprite's alpha drops to 0 as it
        // is switched off.
        o.Transform.Position = new Vector3(0f, 0f, 20f);
        Step();
        Assert.False(toggler.spriteRenderer.Enabled);
        Assert.Equal(0f, toggler.spriteRenderer.Color.A);

        toggler.Enabled = false;
        Assert.DoesNotContain(toggler, rig.Level.LevelElements.ToArray());
        toggler.Enabled = true;
        Assert.Contains(toggler, rig.Level.LevelElements.ToArray());
    }

    /// <summary>Initialised and driven by the level as every level element is.</summary>
    private void Register(ILevelElement element)
    {
        element.Initialize(rig.Level);
        rig.Level.ToggleLevelElement(element, true);
    }
}
