using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.Content.Tests.Play;

/// <summary>The world panels of a level fade with the camera's distance, as level elements the level wakes and ticks.</summary>
public sealed class WorldPanelFaderTests
{
    [Fact]
    public void EveryWorldPanelHasAFaderTheLevelWokeAndOneInViewIsDrawn()
    {
        using var game = TestGame.Start();
        game.StartPlaying();
        game.Step(2);
        var panels = TestGame.Level.Object.GetComponentsInChildren<Canvas>(true)
            .Where(c => c.Mode == CanvasMode.World && c.Object.GetComponentInParent<Pawn>() == null).ToList();
        Assert.NotEmpty(panels);
        foreach (var panel in panels)
        {
            var fader = panel.Object.GetComponent<WorldUIToggler>();
            Assert.NotNull(fader);
            // Limits held as squared distances: a plain distance would switch panels off in front of the camera.
            Assert.True(fader.Initialized && fader.maxDistance > fader.minDistance && fader.minDistance > 100f, panel.Name);
        }

        var camera = CameraManager.I!.WorldCameraPosition;
        var shown = panels.Where(p => p.Object.ActiveInHierarchy).Select(p => p.Object.GetComponent<WorldUIToggler>()!).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown.Where(f => Vector3.DistanceSquared(f.Transform.Position, camera) < f.minDistance),
            f => Assert.True(f.canvas!.Enabled && f.canvasGroup!.Alpha == 1f, f.Name));
    }
}
