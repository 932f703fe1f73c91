namespace Orbwright.Content;

/// <summary>Turns its object steadily about its own up: clouds circling, a wheel spinning.</summary>
public sealed class Drift : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame()
    {
        var t = Transform;
        t.LocalRotation = t.LocalRotation * Rotations.AngleAxis(DegreesPerSecond * Clock.DeltaTime, Vector3.UnitY);
    }
}
