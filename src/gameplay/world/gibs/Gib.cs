using System.Collections;
using Orbwright.Game;

namespace Orbwright.World;

/// <summary>
/// A piece of debris: a body that waits at rest until it is set loose, then flies, falls toward the
/// planet's centre under a stronger pull than the planet's own and, if it dissolves, fades out and goes to
/// the trash. It is not hittable and not saved; a broken thing that must stay broken keeps that elsewhere.
/// </summary>
public class Gib : Component, ILevelElement
{
    public Collider? collider;
    public RigidBody rigidbody = null!;
    public MeshRenderer? renderer;
    public float gravityMultiplier = 10f;
    public bool dissolve;
    public List<SceneObject> attachableObjects = [];
    public List<IGibAttachable> attachables = [];
    public Level? level;
    public Planet? planet;
    public GibGroup? gibGroup;

    readonly PropertyBlock block = new();
    Sequence? dissolving;

    public Collider? Collider => collider;

    public RigidBody Rigidbody => rigidbody;

    public MeshRenderer? Renderer => renderer;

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
            rigidbody.Velocity -= planet.GetNormal(Transform.Position) * (planet.Gravity * gravityMultiplier * fixedDeltaTime);
        }
    }

    /// <summary>Sets the gib loose on its own: shown, moving, dissolving after the delay if it dissolves.</summary>
    public void Activate(float dissolveDelay, float dissolveDuration)
    {
        Object.SetActive(true);
        rigidbody.IsKinematic = false;
        if (dissolve)
        {
            Dissolve(dissolveDelay, dissolveDuration);
        }

        TellAttachables();
    }

    /// <summary>Sets the gib loose as part of its group, with the group's dissolve timing; its shown state is left alone.</summary>
    public void Activate(GibGroup gibGroup)
    {
        ArgumentNullException.ThrowIfNull(gibGroup);
        this.gibGroup = gibGroup;
        rigidbody.IsKinematic = false;
        if (dissolve)
        {
            var timing = gibGroup.Dissolve;
            float delay = timing.delay.GetRandom();
            Dissolve(delay, timing.duration.GetRandom());
        }

        TellAttachables();
    }

    /// <summary>Hides the gib and holds it still, whole again, ready to be set loose once more.</summary>
    public void Deactivate()
    {
        CoroutineExt.Stop(ref dissolving, this);
        Object.SetActive(false);
        rigidbody.IsKinematic = true;
        SetVisibility(1f);
    }

    public void AddAttachable(SceneObject attachable)
    {
        ArgumentNullException.ThrowIfNull(attachable);
        if (attachable.GetComponent<IGibAttachable>() != null && !attachableObjects.Contains(attachable))
        {
            attachableObjects.Add(attachable);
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

    void Dissolve(float delay, float duration) => CoroutineExt.Restart(ref dissolving, this, Dissolving(delay, duration));

    IEnumerator Dissolving(float delay, float duration)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        float t = 0f;
        do
        {
            t += Clock.DeltaTime / duration;
            SetVisibility(Curves.easeOut.Evaluate(1f - t));
            yield return null;
        }
        while (t < 1f);

        dissolving = null;
        TrashManager.Trash(Object, true);
    }

    /// <summary>Writes the visibility into this renderer's own values of every material slot.</summary>
    void SetVisibility(float visibility)
    {
        if (renderer == null)
        {
            return;
        }

        int slots = Math.Max(1, renderer.MaterialCount);
        for (int slot = 0; slot < slots; slot++)
        {
            renderer.GetPropertyBlock(block, slot);
            block.SetFloat(ShaderHash.VISIBILITY, visibility);
            renderer.SetPropertyBlock(block, slot);
        }
    }

    void TellAttachables()
    {
        foreach (var attachable in attachableObjects)
        {
            if (attachable.Exists() && attachable.GetComponent<IGibAttachable>() is { } rider)
            {
                rider.AttachToGib(this);
            }
        }
    }
}
