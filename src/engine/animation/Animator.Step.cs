/*
 * Advances the layers of an animator by one step and raises the events their clips pass on the
 * way. Step calls StepLayer for each layer in turn, which tests transitions, moves the state times
 * and raises events, and then has WritePose put the result on the tree. State times count passes
 * rather than seconds, so 2.25 is a quarter into the third pass. Event receivers may call back
 * into the animator; generation changes when they jump, fade or reset it, and the methods compare
 * it after each call out to drop work that is out of date.
 */
namespace Orbwright.Engine;

/// <summary>How layers advance, take transitions and raise clip events.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// Bounds both the exit points tried and the passes searched for events, so a huge step over a
    /// very short state still ends.
    /// </summary>
    private const int MaxPassesPerStep = 1000;
    private static readonly List<IAnimationEventReceiver> Receivers = [];

    /// <summary>One animation step of <paramref name="seconds"/>; an event that resets or deactivates the animator ends it early.</summary>
    internal void Step(float seconds)
    {
        if (controller == null) return;
        if (!bound) Bind();
        // A negative Speed stops time rather than running it backwards.
        var dt = Math.Max(0f, seconds * Speed);
        // Nothing can change the pose, raise an event or take a transition now, so only the times
        // move on, for those who query the state.
        if (settled && !dirty)
        {
            for (var i = 0; i < layers.Length; i++)
            {
                var state = controller.Layers[i].States[layers[i].State];
                layers[i].Time += dt * Rate(state);
            }
            return;
        }
        var stamp = generation;
        // Cleared before the layers run, so that a parameter set by an event receiver marks the
        // next step as dirty.
        dirty = false;
        for (var i = 0; i < layers.Length; i++)
        {
            StepLayer(i, dt);
            if (stamp != generation || !IsActiveAndEnabled) return;
        }
        WritePose();
        if (stamp != generation || !IsActiveAndEnabled) return;
        settled = IsSettled();
    }

    private void StepLayer(int index, float dt)
    {
        var run = layers[index];
        var layer = controller!.Layers[index];
        var stamp = generation;
        // Tested only while no fade runs, so a fade in progress is not interrupted by another
        // transition.
        if (run.Next < 0) TryTransitions(index, layer, Moment.Start, 0f);

        if (run.Next >= 0)
        {
            var source = layer.States[run.State];
            var from = run.Time;
            run.Time += dt * Rate(source);
            // Events of the state being left stop at SourceCap, though its motion plays on; once
            // the time is past the cap, Raise finds an empty range.
            if (!Raise(source, from, Math.Min(run.Time, run.SourceCap), run.Fresh) || stamp != generation) return;
            run.Fresh = false;
            var target = layer.States[run.Next];
            from = run.NextTime;
            run.NextTime += dt * Rate(target);
            if (!Raise(target, from, run.NextTime, run.NextFresh) || stamp != generation) return;
            run.NextFresh = false;
            run.Fade += dt;
            // The tolerance keeps rounding in the summed steps from costing one more step.
            if (run.Fade >= run.FadeDuration - 1e-5f)
            {
                run.State = run.Next;
                // The target keeps the progress it made during the fade, and its entry events have
                // already been raised.
                run.Time = run.NextTime;
                run.Fresh = false;
                run.Next = -1;
            }
            return;
        }

        var state = layer.States[run.State];
        var start = run.Time;
        var end = start + (dt * Rate(state));
        if (state.Loops && !float.IsNaN(state.LatestExitTime))
        {
            // Each pass may leave at its exit point: raise the events up to the point, then test.
            for (var passes = 0; passes < MaxPassesPerStep; passes++)
            {
                var point = NextExitPoint(state, start, end);
                if (float.IsNaN(point)) break;
                if (!Raise(state, start, point, run.Fresh) || stamp != generation) return;
                run.Fresh = false;
                run.Time = point;
                if (TryTransitions(index, layer, Moment.ExitPoint, point))
                {
                    // A fading source plays on through the rest of the step; a cut starts the target at 0.
                    if (run.Next >= 0) run.Time = end;
                    return;
                }
                if (stamp != generation) return;
                start = point;
            }
        }
        if (!Raise(state, start, end, run.Fresh) || stamp != generation) return;
        run.Fresh = false;
        run.Time = end;
        // Time keeps growing past 1, so a transition whose conditions hold only later can still
        // leave a finished state.
        if (!state.Loops && !float.IsNaN(state.LatestExitTime)) TryTransitions(index, layer, Moment.End, end);
    }

    /// <summary>
    /// Passes per second: speed 2 over a length of 4 seconds gives 0.5. A negative speed counts as
    /// zero.
    /// </summary>
    private static float Rate(AnimatorState state) => Math.Max(0f, state.Speed) / state.Length;

    /// <summary>The first exit point T + k (k = 0, 1, ...) of any transition of a looping state in (from, to].</summary>
    private static float NextExitPoint(AnimatorState state, float from, float to)
    {
        var best = float.NaN;
        foreach (var t in state.transitions)
        {
            if (!t.HasExitTime) continue;
            var point = t.ExitTime;
            // Moves to the first repeat strictly after from, so the caller's loop advances: exit
            // time 0.75 with from 1.8 gives 2.75, and from 0.75 gives 1.75.
            if (point <= from) point += MathF.Floor(from - point) + 1f;
            // The negated test also accepts the first candidate, while best is still NaN.
            if (point <= to && !(point >= best)) best = point;
        }
        return best;
    }

    /// <summary>
    /// Start tests transitions without an exit time before time moves; ExitPoint serves looping
    /// states at each point, End the others after their events.
    /// </summary>
    private enum Moment { Start, ExitPoint, End }

    private bool TryTransitions(int index, AnimatorLayer layer, Moment moment, float time)
    {
        var run = layers[index];
        if (moment == Moment.Start)
        {
            foreach (var t in layer.anyState)
            {
                // Any-state transitions go before the state's own, and in each list the first that
                // can be taken wins. One aimed at the current state needs CanRestart.
                if ((t.Target != run.State || t.CanRestart) && Take(t)) return Begin(index, t, PassEnd(index));
            }
        }
        foreach (var t in layer.states[run.State].transitions)
        {
            var due = moment switch
            {
                Moment.Start => !t.HasExitTime,
                Moment.ExitPoint => t.HasExitTime && IsExitPoint(t.ExitTime, time),
                _ => t.HasExitTime && time >= t.ExitTime,
            };
            // Take uses up triggers, so it must come after the due test. A transition at an exit
            // point caps the source's events there; one at the start lets the pass finish.
            if (due && Take(t)) return Begin(index, t, moment == Moment.Start ? PassEnd(index) : time);
        }
        return false;
    }

    private static bool IsExitPoint(float exitTime, float point)
    {
        // Whole passes after the exit time count, within rounding: 2.75 matches 0.75 but not 3.75,
        // which is still to come.
        var passes = point - exitTime;
        return passes > -1e-4f && MathF.Abs(passes - MathF.Round(passes)) < 1e-4f;
    }

    /// <summary>All conditions hold: the triggers they test are used up and the transition is taken.</summary>
    private bool Take(AnimatorTransition t)
    {
        var conditions = t.conditions;
        foreach (var c in conditions)
        {
            if (!c.Holds(values[c.Parameter])) return false;
        }
        // A separate loop, so that a transition failing on a later condition leaves its triggers
        // set.
        foreach (var c in conditions)
        {
            if (controller!.Parameters[c.Parameter].Kind == AnimatorParameterKind.Trigger) values[c.Parameter] = 0f;
        }
        return true;
    }

    private bool Begin(int index, AnimatorTransition t, float sourceCap)
    {
        BeginTransition(index, t.Target, t.Duration, sourceCap);
        return true;
    }

    private void BeginTransition(int index, int target, float duration, float sourceCap)
    {
        var run = layers[index];
        dirty = true;
        if (duration <= 0f)
        {
            run.Enter(target, 0f);
            return;
        }
        run.Next = target;
        run.NextTime = 0f;
        run.NextFresh = true;
        run.Fade = 0f;
        run.FadeDuration = duration;
        run.SourceCap = sourceCap;
    }

    /// <summary>A state left mid-pass still raises the rest of that pass's events while it fades out.</summary>
    private float PassEnd(int index)
    {
        var run = layers[index];
        var state = controller!.Layers[index].States[run.State];
        if (!state.Loops) return Math.Max(run.Time, 1f);
        // From 2.3 the cap is 3; from exactly 2 it stays 2, or a whole further pass of events
        // would be raised.
        var whole = MathF.Floor(run.Time);
        return run.Time - whole > 1e-5f ? whole + 1f : run.Time;
    }

    /// <summary>Raises the events a state passes over (from, to]; [from, to] when it has just been entered.</summary>
    private bool Raise(AnimatorState state, float from, float to, bool fromEntry)
    {
        var clip = state.Clip;
        if (clip == null || clip.Events.Count == 0 || to < from) return true;
        var length = clip.Length;
        var events = clip.Events;
        // With an event at 0.25 of the pass, moving from 1.8 to 2.3 searches passes 1 and 2 and
        // raises it once, at 2.25.
        var firstPass = state.Loops ? (int)MathF.Floor(from) : 0;
        var lastPass = state.Loops ? Math.Min((int)MathF.Floor(to), firstPass + MaxPassesPerStep) : 0;
        var stamp = generation;
        for (var pass = firstPass; pass <= lastPass; pass++)
        {
            for (var i = 0; i < events.Count; i++)
            {
                var at = pass + (length > 0f ? events[i].Time / length : 0f);
                // The start is left out because the previous step included it; only a fresh entry
                // takes it in, or an event at time 0 would be missed.
                if ((at > from || (fromEntry && at >= from)) && at <= to)
                {
                    Dispatch(events[i]);
                    if (stamp != generation || !IsActiveAndEnabled) return false;
                }
            }
        }
        return true;
    }

    private void Dispatch(ClipEvent e)
    {
        Receivers.Clear();
        Object.GetComponents(Receivers);
        var count = Receivers.Count;
        // The list is shared by all animators, so its present length is checked again in case a
        // receiver's code shortened it.
        for (var i = 0; i < count && i < Receivers.Count; i++)
        {
            var receiver = Receivers[i];
            if (receiver is Component { IsActiveAndEnabled: false }) continue;
            try
            {
                receiver.OnAnimationEvent(e.Name, e.Argument);
            }
            catch (Exception ex)
            {
                // A failing receiver is logged and the others still get the event.
                Log.Exception(ex);
            }
            if (!IsActiveAndEnabled) break;
        }
        Receivers.Clear();
    }

    private bool IsSettled()
    {
        for (var i = 0; i < layers.Length; i++)
        {
            var run = layers[i];
            if (run.Next >= 0) return false;
            var state = controller!.Layers[i].States[run.State];
            var finished = !state.Loops && run.Time >= 1f;
            if (!state.IsStill && !finished) return false;
            // An exit time still ahead needs full steps to be noticed. Once it is passed, only a
            // changed parameter can open the transition, and that sets dirty.
            if (!float.IsNaN(state.LatestExitTime) && !(finished && run.Time >= state.LatestExitTime)) return false;
        }
        return true;
    }
}
