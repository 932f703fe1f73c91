namespace Orbwright.Content;

/// <summary>
/// Shows the hero off on the meadow without gameplay: it stands a while, runs a winding way over
/// the ground (swimming where it is sea, climbing on the hills), and now and then swings its tool.
/// It tells the animator what it is doing exactly as the game's skin does.
/// </summary>
public sealed class PreviewWalker : Component
{
    /// <summary>Seconds standing, then running, then swinging, then running again, over and over.</summary>
    const float Stand = 2.5f, RunFor = 7f, SwingFor = 2.8f, RunAgain = 6f;

    const float RunSpeed = 7.5f;
    const float TurnRate = 32f;
    const float Climb = 10f;
    const float Settle = 14f;

    public MeadowPlanet? Planet { get; set; }
    public Animator? Animator { get; set; }

    /// <summary>The swing the hero shows off with.</summary>
    public int Swing { get; set; } = HeroAnimation.AxeSwing;

    Vector3 heading = Vector3.UnitZ;
    float height;
    float time;
    float speed;

    protected override void OnStart()
    {
        if (Planet == null || Animator == null)
            throw new InvalidOperationException($"{Object.Name} walks nowhere: it needs its planet and animator.");
        var up = Vectors.SafeNormalize(Transform.Position);
        height = Transform.Position.Length();
        heading = Vectors.SafeNormalize(Vectors.ProjectOnPlane(Transform.Forward, up));
    }

    protected override void OnFrame()
    {
        if (Planet == null || Animator == null)
            return;
        float dt = Clock.DeltaTime;
        time = (time + dt) % (Stand + RunFor + SwingFor + RunAgain);
        bool running = (time > Stand && time < Stand + RunFor) || time > Stand + RunFor + SwingFor;
        bool swinging = time > Stand + RunFor && time < Stand + RunFor + SwingFor - 0.6f;
        float wanted = running ? RunSpeed : 0f;
        speed += (wanted - speed) * Math.Clamp(dt * Settle, 0f, 1f);

        var position = Transform.Position;
        var up = Vectors.SafeNormalize(position);
        float turn = TurnRate * MathF.Sin(time * 0.45f) * dt;
        heading = Vectors.SafeNormalize(Vectors.ProjectOnPlane(Rotations.Rotate(Rotations.AngleAxis(turn, up), heading), up));
        var moved = up * MeadowPlanetBuilder.Radius + heading * speed * dt;
        var newUp = Vectors.SafeNormalize(moved);
        var tile = Planet.Nearest(newUp);
        float ground = MeadowPlanetBuilder.Radius + tile.Height;
        height += (ground - height) * Math.Clamp(dt * Climb, 0f, 1f);
        Transform.Position = newUp * height;
        heading = Vectors.SafeNormalize(Vectors.ProjectOnPlane(heading, newUp));
        Transform.Rotation = Rotations.LookRotation(heading, newUp);

        int movement = tile.Ground switch
        {
            MeadowGround.Sea => HeroAnimation.Swimming,
            MeadowGround.Hill or MeadowGround.Peak => HeroAnimation.FirstClimbing,
            _ => 0,
        };
        Animator.SetInt(HeroAnimation.MovementType, movement);
        Animator.SetFloat(HeroAnimation.SpeedZ, speed);
        Animator.SetInt(HeroAnimation.ActionType, swinging ? Swing : HeroAnimation.NoAction);
    }
}
