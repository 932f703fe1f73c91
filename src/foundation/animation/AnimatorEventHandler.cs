using System.Collections;
using System.Globalization;

namespace Orbwright.Foundation;

/// <summary>
/// Sits beside an animator and turns its progress into calls of game code: named events that clips raise
/// (a clip event "CallCustomEvent" or "CallCustomEventNoTransition" whose argument is the name), and
/// actions that wait for a state or clip to reach a point of its play.
/// </summary>
public sealed class AnimatorEventHandler : Component, IAnimationEventReceiver
{
    public Animator? animator;

    private Dictionary<string, List<Action>> customEvents = new(StringComparer.Ordinal);

    /// <summary>Registers an action under a name; the same action may be registered twice and then runs twice.</summary>
    public void AddCustomEvent(string eventName, Action action)
    {
        if (!customEvents.TryGetValue(eventName, out var actions))
        {
            actions = [];
            customEvents.Add(eventName, actions);
        }
        actions.Add(action);
    }

    /// <summary>Runs the actions of the name in order; one that fails stops the rest of this call.</summary>
    public void CallCustomEvent(string eventName)
    {
        if (!customEvents.TryGetValue(eventName, out var actions)) return;
        var count = actions.Count;
        for (var i = 0; i < count && i < actions.Count; i++) actions[i]();
    }

    /// <summary>
    /// "Name" or "Name;layer": the name's actions run only while that layer (0 unless a whole number
    /// follows the semicolon) is not in a transition.
    /// </summary>
    public void CallCustomEventNoTransition(string eventName)
    {
        var pieces = eventName.Split(';');
        var layer = pieces.Length > 1 && int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : 0;
        if (animator.Exists() && animator.InTransition(layer)) return;
        CallCustomEvent(pieces[0]);
    }

    /// <summary>Runs the action once, when the state has played up to the time (or, with the flag, when it is left).</summary>
    public Sequence? AddStateEvent(string stateName, Action? action, float normalizedTime, int layer = 0,
        bool executeOnStateChange = false)
    {
        if (action == null) return null;
        return StartSequence(WaitForPoint(() => IsStateCurrent(stateName, layer), action, normalizedTime, layer,
            executeOnStateChange, () => true));
    }

    /// <summary>The same as <see cref="AddStateEvent"/>, keyed by the first clip the layer plays.</summary>
    public Sequence? AddClipEvent(string clipName, Action? action, float normalizedTime, int layer = 0,
        bool executeOnClipChange = false)
    {
        if (action == null) return null;
        return StartSequence(WaitForPoint(() => IsClipCurrent(clipName, layer), action, normalizedTime, layer,
            executeOnClipChange, () => animator.Exists() && animator.PlayingClip(layer) != null));
    }

    /// <summary>Drops every registered action and every pending state and clip event.</summary>
    public void ResetEvents()
    {
        StopAllSequences();
        customEvents = new Dictionary<string, List<Action>>(StringComparer.Ordinal);
    }

    void IAnimationEventReceiver.OnAnimationEvent(string name, string argument)
    {
        if (name == nameof(CallCustomEvent)) CallCustomEvent(argument);
        else if (name == nameof(CallCustomEventNoTransition)) CallCustomEventNoTransition(argument);
    }

    protected override void OnCreated() => animator ??= GetComponent<Animator>();

    private IEnumerator WaitForPoint(Func<bool> isCurrent, Action action, float normalizedTime, int layer,
        bool runOnLeave, Func<bool> canRunOnLeave)
    {
        while (!isCurrent()) yield return null;
        while (true)
        {
            if (!animator.Exists()) yield break;
            if (!isCurrent())
            {
                if (runOnLeave && canRunOnLeave())
                {
                    action();
                    yield break;
                }
            }
            else if (animator.CurrentState(layer).NormalizedTime >= normalizedTime)
            {
                action();
                yield break;
            }
            yield return null;
        }
    }

    private bool IsStateCurrent(string stateName, int layer) =>
        animator.Exists() && animator.CurrentState(layer).Name == stateName;

    private bool IsClipCurrent(string clipName, int layer) =>
        animator.Exists() && animator.PlayingClip(layer)?.Name == clipName;
}
