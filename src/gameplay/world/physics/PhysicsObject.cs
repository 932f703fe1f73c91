using Orbwright.Game;

namespace Orbwright.World;

/// <summary>
/// A loose body placed in a level that falls onto the round planet rather than down the world's axis:
/// each physics step pulls it toward the planet's centre. It keeps no saved state; a level starts with
/// it where the content put it.
/// </summary>
public class PhysicsObject : Component, ILevelElement
{
    public RigidBody rigidbody = null!;
    public float gravityMultiplier = 10f;
    public Level? level;
    public Planet? planet;

    public RigidBody Rigidbody => rigidbody;

    public bool Initialized { get; private set; }

    public int ExecutionOrder => 0;

    public void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        this.level = level;
        planet = level.Planet;
        Initialized = true;
    }

    public void OnUpdate(float deltaTime)
    {
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
        if (gravityMultiplier != 0f && planet != null)
        {
            var up = Vectors.SafeNormalize(planet.GetDirection(Transform.Position));
            rigidbody.Velocity -= up * (planet.Gravity * gravityMultiplier * fixedDeltaTime);
        }
    }

    protected override void OnEnabled()
    {
        if (Initialized)
        {
            level?.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            level?.ToggleLevelElement(this, false);
        }
    }
}
