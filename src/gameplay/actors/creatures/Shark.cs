using Orbwright.Game;
using Orbwright.Presentation;

namespace Orbwright.Actors;

/// <summary>
/// The shark that comes for a player who swims too long. Its timing lives in its clips: the approach clip
/// plays the warning sounds and, unless the player reaches land first, calls <see cref="Attack"/>; the
/// body's attack clip splashes and then kills. Meanwhile the fins circle the swimmer wherever there is water.
/// </summary>
public class Shark : Component, ILevelElement, IAnimationEventReceiver
{
    const float RayLift = 5f;
    const float RayLength = 10f;

    /// <summary>Below this a fin stands under its point, up to rounding, and has no way to face.</summary>
    const float ZeroLengthSquared = 1e-10f;
    const string SplashEvent = "Splash";
    const string KillEvent = "Kill";

    public Animator animator = null!;
    public AnimatorEventHandler? animatorEventHandler;
    public Transform? sharkBodyPivot;
    public Animator sharkBodyAnimator = null!;
    public AnimatorEventHandler sharkBodyAnimatorEventHandler = null!;
    public Template<SharkFin> sharkFinTemplate = null!;
    public Transform? sharkFinPivot;
    public Transform[] sharkFinPoints = [];
    public Level? level;
    public Pawn? player;
    public SharkFin[] sharkFins = [];
    public LayerMask waterLayerMask;
    public LayerMask groundLayerMask;

    public bool Initialized { get; private set; }

    /// <summary>True while the shark is out.</summary>
    public bool Shown { get; private set; }

    /// <summary>True once the attack has started, until the player's respawn.</summary>
    public bool Attacking { get; private set; }

    public int ExecutionOrder => 0;

    public void Initialize(Level level)
    {
        ArgumentNullException.ThrowIfNull(level);
        this.level = level;
        player = level.Player;
        var layers = AssetManager.GameDefinitions?.layers ?? default;
        waterLayerMask = layers.water;
        groundLayerMask = layers.ground;

        sharkFins = new SharkFin[sharkFinPoints.Length];
        for (var i = 0; i < sharkFinPoints.Length; i++)
        {
            var fin = PoolManager.Spawn(sharkFinTemplate, sharkFinPoints.Length, 1);
            fin.Toggle(false, false, true);
            sharkFins[i] = fin;
        }

        sharkBodyAnimatorEventHandler.AddCustomEvent(SplashEvent, WaterSound);
        sharkBodyAnimatorEventHandler.AddCustomEvent(KillEvent, KillPlayer);
        Initialized = true;
    }

    /// <summary>Brings the shark (<paramref name="enable"/>) or sends it away; a call for the state it is in does nothing unless forced.</summary>
    public void Toggle(bool enable, bool animate, bool force)
    {
        if (enable == Shown && !force)
        {
            return;
        }

        Shown = enable;
        if (!enable)
        {
            MusicSystem.I?.SharkAttackMusicFade(false);
            foreach (var fin in sharkFins)
            {
                fin.Toggle(false, animate, force);
            }

            animator.SetBool(AnimHash.APPROACH, false);
            return;
        }

        if (SwimmerPoint() is { } point)
        {
            var up = point.Up;
            PlaceAt(point.Position, up);
            for (var i = 0; i < sharkFins.Length; i++)
            {
                sharkFins[i].Transform.Position = sharkFinPoints[i].Position - up;
            }
        }

        animator.SetBool(AnimHash.APPROACH, true);
    }

    /// <summary>After the player's respawn the shark is away at once, not attacking, its fins hidden without animation.</summary>
    public void Respawn()
    {
        Attacking = false;
        Toggle(false, false, true);
    }

    /// <summary>Raised by the approach clip: the bite begins where the swimmer is.</summary>
    public void Attack()
    {
        if (Attacking)
        {
            return;
        }

        // A swimmer who just died of something else has no skin to bite.
        if (SwimmerPoint() is not { } point)
        {
            return;
        }

        Attacking = true;
        PlaceAt(point.Position, point.Up);
        foreach (var fin in sharkFins)
        {
            fin.Toggle(false, true, false);
        }

        ControlsManager.I?.Toggle(false);
        sharkBodyAnimator.SetTrigger(AnimHash.ATTACK);
    }

    public void AppearSound() => SoundManager.I?.SharksAppear(0);

    public void CloseinSound() => SoundManager.I?.SharksAppear(1);

    public void WaterSound() => SoundManager.I?.WaterSplash();

    public void OnUpdate(float deltaTime)
    {
        if (!Shown || Attacking || SwimmerPoint() is not { } point)
        {
            return;
        }

        var up = point.Up;
        PlaceAt(point.Position, up);
        for (var i = 0; i < sharkFins.Length; i++)
        {
            Swim(sharkFins[i], sharkFinPoints[i].Position, up, deltaTime);
        }
    }

    public void OnLateUpdate(float deltaTime)
    {
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    void IAnimationEventReceiver.OnAnimationEvent(string name, string argument)
    {
        switch (name)
        {
            case nameof(AppearSound):
                AppearSound();
                break;
            case nameof(CloseinSound):
                CloseinSound();
                break;
            case nameof(Attack):
                Attack();
                break;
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

    /// <summary>The swimmer's centre, or none while the player is dead or has no figure.</summary>
    Transform? SwimmerPoint() =>
        player != null && player.Alive && player.SkinSet && player.Skin is { } skin ? skin.CenterPoint : null;

    /// <summary>Stands the shark at the point with its up along <paramref name="up"/>, turned as little as it takes.</summary>
    void PlaceAt(Vector3 position, Vector3 up) =>
        Transform.SetPositionAndRotation(position, Rotations.FromToRotation(Transform.Up, up) * Transform.Rotation);

    /// <summary>The fin turns toward its point in the swimmer's plane, slowing within a unit of it, and rides the water it finds.</summary>
    void Swim(SharkFin fin, Vector3 target, Vector3 up, float deltaTime)
    {
        var t = fin.Transform;
        var v = Vectors.ProjectOnPlane(target - t.Position, up);
        var goal = v.LengthSquared() > ZeroLengthSquared ? Rotations.LookRotation(v, up) : t.Rotation;
        t.Rotation = Rotations.Slerp(t.Rotation, goal, fin.RotationSpeed * deltaTime);
        var speed = fin.MovementSpeed * Maths.Clamp01(v.Length());
        t.Position += t.Forward * (speed * deltaTime);

        var origin = t.Position + (up * RayLift);
        if (!Physics.Raycast(origin, -up, out var hit, RayLength, groundLayerMask.Value))
        {
            return;
        }

        if (waterLayerMask.Contains(hit.Collider.Object.Layer))
        {
            fin.Toggle(true, true, false);
            t.Position = hit.Point + (up * fin.OffsetY);
        }
        else
        {
            fin.Toggle(false, true, false);
        }
    }

    void KillPlayer()
    {
        if (player != null && player.Alive)
        {
            player.Combat.Kill(AttackType.Shark, null);
        }
    }
}
