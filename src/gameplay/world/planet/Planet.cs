using Orbwright.Game;

namespace Orbwright.World;

/// <summary>
/// The level's round planet: its centre is this object's position. Everything that falls, walks or flies
/// takes its down direction and gravity from it; it also turns two decorative groups each frame.
/// </summary>
public class Planet : Component, ILevelElement
{
    public PlanetType planetType;
    public Transform? orbitingContent;
    public Transform? rotatingContent;
    public Vector3 orbitingTorque;
    public Vector3 rotatingTorque;
    public float radius = 1f;
    public float gravity = 20f;
    public float groundClippingThresshold = 2f;

    public Level? Level { get; private set; }

    public bool Initialized { get; private set; }

    public int ExecutionOrder => 0;

    public PlanetType PlanetType => planetType;

    public Transform? RotatingContent => rotatingContent;

    public Transform? OrbitingContent => orbitingContent;

    public float Radius => radius;

    public float Gravity => gravity;

    public float GroundClippingThresshold => groundClippingThresshold;

    public void Initialize(Level level)
    {
        Level = level;
        Initialized = true;
    }

    public void OnUpdate(float deltaTime)
    {
        rotatingContent?.Rotate(rotatingTorque * deltaTime, Space.World);
        orbitingContent?.Rotate(orbitingTorque * deltaTime, Space.World);
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    /// <summary>From the centre to the position, not normalised.</summary>
    public Vector3 GetDirection(Vector3 toPosition) => toPosition - Transform.Position;

    /// <summary>The local up direction at the position.</summary>
    public Vector3 GetNormal(Vector3 toPosition) => Vectors.SafeNormalize(GetDirection(toPosition));

    public void SetGravity(float gravity) => this.gravity = gravity;

    protected override void OnEnabled()
    {
        if (Initialized)
        {
            Level?.ToggleLevelElement(this, true);
        }
    }

    protected override void OnDisabled()
    {
        if (Initialized)
        {
            Level?.ToggleLevelElement(this, false);
        }
    }
}
