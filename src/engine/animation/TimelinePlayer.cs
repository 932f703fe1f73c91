/*
 * Samples the clips of a timeline at the current time and writes the values to properties under
 * the bound animators, remembering what was there before so it can be put back. One static stage
 * callback, `Run`, steps the players in `Playing`; for each, `Advance` moves the time and `Apply`
 * asks each track for its clip and each `Binding` for the clip's targets. `Play` and `OnEnabled`
 * add a player to that shared list, while stopping or disabling removes it and releases its
 * bindings.
 */
namespace Orbwright.Engine;

/// <summary>
/// Plays a timeline: each track bound to an animator drives that animator's tree over the animator's own
/// controller while the track has a clip. Steps in <see cref="LoopStage.Animate"/>, after the animators.
/// </summary>
public sealed class TimelinePlayer : Component
{
    private static readonly List<TimelinePlayer> Playing = [];
    private static readonly List<IAnimatable> Scratch = [];
    private static TimelinePlayer[] snapshot = new TimelinePlayer[4];

    private readonly Dictionary<TimelineTrack, Binding> bindings = [];
    /// <summary>
    /// Mirrors membership in `Playing`, so registering twice adds one entry and a pass can tell
    /// that a player has just left.
    /// </summary>
    private bool registered;

    static TimelinePlayer()
    {
        Engine.AddStage(LoopStage.Animate, Run, AnimatorSystem.TimelineOrder);
        Engine.Resetting += () =>
        {
            // Clearing the list alone would leave the flag true, and `Register` would then return
            // early for a surviving player.
            foreach (var p in Playing) p.registered = false;
            Playing.Clear();
            Array.Clear(snapshot);
        };
    }

    public Timeline? Timeline { get; set; }

    /// <summary>Starts from the beginning each time the object becomes active.</summary>
    public bool PlayOnActivation { get; set; } = true;

    /// <summary>Starts over at the end instead of stopping.</summary>
    public bool Loop { get; set; }

    public bool UnscaledTime { get; set; }

    /// <summary>Seconds into the timeline.</summary>
    public float Time { get; set; }

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (Timeline == null) return;
        // A time partway through is kept, so playback resumes there; only a time at or past the
        // end rewinds.
        if (Time >= Timeline.Duration) Time = 0f;
        IsPlaying = true;
        // On an inactive object only `IsPlaying` is set, and `OnEnabled` registers the player
        // later.
        if (IsActiveAndEnabled) Register();
    }

    /// <summary>Stops, rewinds and hands the bound animators back to their controllers.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Time = 0f;
        Release();
        Unregister();
    }

    /// <summary>Lets the track drive this animator; null unbinds it.</summary>
    public void Bind(TimelineTrack track, Animator? animator)
    {
        // The old binding restores its values first, so a new one on the same animator doesn't
        // record the old track's output as the original.
        if (bindings.Remove(track, out var old)) old.Release();
        if (animator != null) bindings[track] = new Binding(animator);
    }

    public Animator? GetBinding(TimelineTrack track) => bindings.TryGetValue(track, out var b) ? b.Animator : null;

    protected override void OnEnabled()
    {
        if (PlayOnActivation)
        {
            Time = 0f;
            Play();
        }
        else if (IsPlaying)
        {
            Register();
        }
    }

    protected override void OnDisabled()
    {
        // `IsPlaying` and `Time` are left alone, so with `PlayOnActivation` off the next enable
        // carries on from here.
        Unregister();
        Release();
    }

    protected override void OnDestroyed() => Unregister();

    private void Register()
    {
        if (registered) return;
        registered = true;
        Playing.Add(this);
    }

    private void Unregister()
    {
        if (!registered) return;
        registered = false;
        Playing.Remove(this);
    }

    private void Release()
    {
        foreach (var b in bindings.Values) b.Release();
    }

    private static void Run()
    {
        var count = Playing.Count;
        if (snapshot.Length < count) snapshot = new TimelinePlayer[Math.Max(count, snapshot.Length * 2)];
        // Iterates over a copy because `Advance` can remove players from `Playing` during the
        // pass.
        Playing.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var player = snapshot[i];
            // Emptied so the static array doesn't keep a player reachable after the pass.
            snapshot[i] = null!;
            if (!player.registered || !player.IsActiveAndEnabled) continue;
            try
            {
                player.Advance(player.UnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    private void Advance(float dt)
    {
        if (!IsPlaying || Timeline == null)
        {
            Unregister();
            return;
        }
        var duration = Timeline.Duration;
        Time += dt;
        var ended = Time >= duration;
        if (ended && Loop && duration > 0f)
        {
            // Keeps the overshoot: with a duration of 4, a time of 9.5 becomes 9.5 - 2 * 4 = 1.5.
            // A zero duration never gets here and ends playback instead.
            Time -= MathF.Floor(Time / duration) * duration;
            ended = false;
        }
        Apply(ended ? duration : Time);
        if (ended) Stop();
    }

    private void Apply(float time)
    {
        foreach (var (track, binding) in bindings)
        {
            var animator = binding.Animator;
            if (!animator.IsActiveAndEnabled) continue;
            var clip = track.At(time, out var clipTime);
            if (clip == null) continue;
            var targets = binding.For(clip.Clip, animator.Transform);
            var curves = clip.Clip.Curves;
            for (var c = 0; c < curves.Count; c++) targets[c]?.Write(curves[c].Sample(clipTime));
        }
    }

    /// <summary>A track's hold on an animator: what its clips drive, and the values to put back when it lets go.</summary>
    private sealed class Binding(Animator animator)
    {
        private readonly Dictionary<AnimationClip, PropertyBinding?[]> resolved = [];
        private readonly List<(PropertyBinding Target, Vector4 Before)> before = [];

        public Animator Animator { get; } = animator;

        public PropertyBinding?[] For(AnimationClip clip, Transform root)
        {
            if (resolved.TryGetValue(clip, out var targets)) return targets;
            targets = new PropertyBinding?[clip.Curves.Count];
            for (var c = 0; c < targets.Length; c++)
            {
                var curve = clip.Curves[c];
                var target = PropertyBinding.Resolve(root, new PropertyKey(curve.Path, curve.Channel, curve.Property), Scratch);
                targets[c] = target;
                // Recorded when the clip is first applied, not at `Bind`.
                if (target != null) before.Add((target, target.Read()));
            }
            resolved.Add(clip, targets);
            return targets;
        }

        /// <summary>Puts back what the track changed; the animator then writes what its own states drive.</summary>
        public void Release()
        {
            if (resolved.Count == 0) return;
            // Runs backwards because two clips may drive one property: if the first recorded 0 and
            // the second recorded the first's 5, this writes 5, then 0.
            for (var i = before.Count - 1; i >= 0; i--) before[i].Target.Write(before[i].Before);
            before.Clear();
            resolved.Clear();
            if (Animator.IsAlive) Animator.Invalidate();
        }
    }
}
