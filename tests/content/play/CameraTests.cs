namespace Orbwright.Content.Tests.Play;

/// <summary>How the play camera follows the running hero: steadily, at either step rate, and upright over the poles.</summary>
public sealed class CameraTests(Xunit.Abstractions.ITestOutputHelper output)
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void FollowsWithoutJitterAndDoesNotFlipOverAPole(int stepsPerSecond)
    {
        using var game = TestGame.Start(stepsPerSecond);
        game.StartPlaying();
        var skin = TestGame.Player.Skin!.Transform;
        var camera = TestGame.Camera.Transform;
        var seen = new List<Vector2>();
        float worstTurn = 0f;
        float worstUpright = 1f;
        var lastRotation = camera.Rotation;

        // Run from the north pole over the south pole, steering at a point always 40 degrees ahead along
        // the way: the camera must stay upright over the hero all the way.
        for (int frame = 0; frame < 60 * 16; frame++)
        {
            var at = skin.Position;
            float along = MathF.Atan2(at.Z, at.Y) + (40f * Maths.Deg2Rad);
            game.DragToward(new Vector3(0f, MathF.Cos(along), MathF.Sin(along)) * MeadowPlanetBuilder.Radius);
            game.Step();
            var screen = TestGame.Camera.WorldToScreenPoint(skin.Position);
            seen.Add(new Vector2(screen.X, screen.Y));
            worstTurn = MathF.Max(worstTurn, Rotations.Angle(lastRotation, camera.Rotation));
            lastRotation = camera.Rotation;
            worstUpright = MathF.Min(worstUpright, Vector3.Dot(camera.Up, Vector3.Normalize(skin.Position)));
        }

        game.Release();

        // Jitter: how far the hero's place on the screen strays from the mean of its neighbours' frames.
        var jitters = new List<float>();
        for (int i = 60; i < seen.Count - 1; i++)
        {
            jitters.Add(Vector2.Distance(seen[i], (seen[i - 1] + seen[i + 1]) * 0.5f));
        }

        jitters.Sort();
        float worstJitter = jitters[^1];
        float typicalJitter = jitters[jitters.Count / 2];
        float nearlyWorst = jitters[jitters.Count * 95 / 100];

        output.WriteLine($"{stepsPerSecond} steps/s: jitter {typicalJitter:F2} px typical, {nearlyWorst:F2} one in twenty, {worstJitter:F2} worst, turn {worstTurn:F2} deg/frame, upright {worstUpright:F2}");
        Assert.True(Vector3.Dot(Vector3.Normalize(skin.Position), Vector3.UnitY) < -0.5f || Vector3.Dot(Vector3.Normalize(skin.Position), Vector3.UnitZ) < -0.5f, $"the hero did not cross the south pole ({skin.Position})");
        Assert.True(worstUpright > 0.3f, $"the camera tipped over: its up met the hero's up at {worstUpright}");
        Assert.True(worstTurn < 5f, $"the camera swung {worstTurn} degrees in one frame");
        // Frames step by step stay within a pixel; only the climb onto a step may jolt a few.
        Assert.True(typicalJitter < 1f && nearlyWorst < 1.5f, $"the hero jittered {typicalJitter} pixels in a typical frame, {nearlyWorst} in one of twenty");
        Assert.True(worstJitter < 5f, $"the hero jolted {worstJitter} pixels on the screen");
    }
}
