namespace Orbwright.Foundation;

/// <summary>
/// A throttle for repeated calls: the first call of a window runs at once, the last one held during the
/// window runs when it closes, and the ones in between are dropped. The owner calls <see cref="OnUpdate"/>
/// once a frame.
/// </summary>
public sealed class FirstLastCallBatcher(float batchTime = 0.1f)
{
    private readonly float batchTime = batchTime;
    private bool isActionPending;
    private Action? pendingAction;
    private float pendingActionTime;

    public void BatchExecute(Action action)
    {
        if (Clock.Time >= pendingActionTime)
        {
            isActionPending = false;
            pendingAction = null;
            pendingActionTime = Clock.Time + batchTime;
            action();
            return;
        }

        pendingAction = action;
        isActionPending = true;
    }

    public void OnUpdate()
    {
        if (!isActionPending || Clock.Time < pendingActionTime) return;
        isActionPending = false;
        var action = pendingAction;
        pendingAction = null;
        action?.Invoke();
    }
}
