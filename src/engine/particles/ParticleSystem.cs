namespace Orbwright.Engine;

/// <summary>
/// Emits, moves and draws small faceted particles: bursts and a steady rate over a cycle of
/// <see cref="Duration"/> seconds, with colour, size and speed changing over each particle's life.
/// Plays by itself each time its object becomes active (unless told not to); deactivation clears it.
/// Draws through a mesh renderer of its own, added to its object.
/// </summary>
public sealed partial class ParticleSystem : Component, IEffectStep
{
    private static readonly List<ParticleSystem> Family = [];
    private static readonly Stack<List<ParticleSystem>> Spare = new();
    private static uint seedCounter;

    private Particle[] particles = [];
    private int count;
    private bool playing;
    private bool emitting;
    private float cycleTime;
    private bool cycleFresh;
    private float delayLeft;
    private float rateCarry;
    private ParticleRandom random;
    private EffectDrawing? drawing;
    private bool drawn;

    static ParticleSystem() => Engine.Resetting += () => seedCounter = 0;

    public ParticleSystem() => random = new ParticleRandom(unchecked(++seedCounter * 2654435761u));

    /// <summary>Seconds of one emission cycle; 0 with <see cref="Looping"/> emits at the rate for ever.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    public bool PlayOnActivation { get; set; } = true;
    public float StartDelay { get; set; }

    public FloatRange Lifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; } = 2f;
    public FloatRange StartSize { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's colour is drawn between <see cref="StartColor"/> and this.</summary>
    public Color? StartColorMax { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; set; }
    public List<Burst> Bursts { get; } = [];
    public int MaxParticles { get; set; } = 100;

    public EmitShape Shape { get; set; } = EmitShape.Sphere;
    public float ShapeRadius { get; set; }

    /// <summary>Half-angle of the <see cref="EmitShape.Cone"/> in degrees.</summary>
    public float ConeAngle { get; set; } = 25f;
    public ParticleSpace Space { get; set; } = ParticleSpace.World;

    /// <summary>Added to each particle's velocity every second, along the system's own axes (down is -y).</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>Share of its speed a particle loses each second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the start colour over life (0 at birth, 1 at death).</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the start size over life.</summary>
    public AnimationCurve? SizeOverLife { get; set; }

    /// <summary>Multiplies each particle's own velocity over life.</summary>
    public AnimationCurve? SpeedOverLife { get; set; }

    /// <summary>Velocity every particle also moves with, along the system's own axes.</summary>
    public Vector3 VelocityOverLife { get; set; }

    /// <summary>Stretches particles along their flight by this many seconds of travel: sparks.</summary>
    public float Stretch { get; set; }

    public bool UnscaledTime { get; set; }

    /// <summary>Blended "Particle" material by default.</summary>
    public Material? Material { get; set; }

    /// <summary>Played and not yet done: still emitting, or particles still alive.</summary>
    public bool IsPlaying => playing && (emitting || count > 0);
    public bool IsEmitting => playing && emitting;
    public int ParticleCount => count;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    int IEffectStep.StepIndex { get; set; } = -1;

    /// <summary>Starts emitting from the beginning of the cycle, unless it already emits; particles alive stay.</summary>
    public void Play(bool withChildren = true)
    {
        if (withChildren) ForFamily(static s => s.PlayOne());
        else PlayOne();
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        if (withChildren) ForFamily(clear ? static s => s.StopOne(true) : static s => s.StopOne(false));
        else StopOne(clear);
    }

    public void Clear(bool withChildren = true)
    {
        if (withChildren) ForFamily(static s => s.ClearOne());
        else ClearOne();
    }

    /// <summary>Emitting or holding live particles; with children, any system on active objects below counts too.</summary>
    public bool StillAlive(bool withChildren = true)
    {
        if (!withChildren) return IsPlaying;
        Family.Clear();
        GetComponentsInChildren(Family);
        var alive = false;
        foreach (var s in Family) alive |= s.IsPlaying;
        Family.Clear();
        return alive;
    }

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int amount)
    {
        if (!IsActiveAndEnabled) return;
        Reserve();
        for (var i = 0; i < amount; i++) Spawn(0f);
        playing = true;
        EffectStage.Add(this);
    }

    protected override void OnEnabled()
    {
        if (PlayOnActivation)
        {
            ClearOne();
            playing = false;
            PlayOne();
        }
        else if (playing)
        {
            EffectStage.Add(this);
        }
    }

    protected override void OnDisabled()
    {
        EffectStage.Remove(this);
        if (!Object.ActiveInHierarchy)
        {
            playing = false;
            emitting = false;
            ClearOne();
        }
    }

    protected override void OnDestroyed() => EffectStage.Remove(this);

    private void ForFamily(Action<ParticleSystem> act)
    {
        if (!Object.ActiveInHierarchy)
        {
            act(this);
            return;
        }
        // A list of its own per call: playing one system may start or stop others below.
        var family = Spare.Count > 0 ? Spare.Pop() : [];
        GetComponentsInChildren(family);
        foreach (var s in family) act(s);
        family.Clear();
        Spare.Push(family);
    }

    private void PlayOne()
    {
        if (!IsActiveAndEnabled || IsEmitting) return;
        playing = true;
        emitting = true;
        cycleTime = 0f;
        cycleFresh = true;
        rateCarry = 0f;
        delayLeft = StartDelay;
        Reserve();
        EffectStage.Add(this);
    }

    private void StopOne(bool clear)
    {
        emitting = false;
        if (clear) ClearOne();
    }

    private void ClearOne()
    {
        count = 0;
        if (drawn)
        {
            drawing?.Hide();
            drawn = false;
        }
    }

    private void Reserve()
    {
        var max = Math.Max(0, MaxParticles);
        if (particles.Length != max) Array.Resize(ref particles, max);
        if (count > max) count = max;
    }
}
