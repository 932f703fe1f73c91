namespace Orbwright.Publisher;

/// <summary>
/// Actions that the service promises for the next frame. They run at the very start of a frame from
/// the loop itself, so a paused game (time scale 0) and a scene load do not hold them up.
/// </summary>
internal static class PendingActions
{
    static List<Action> queued = [];
    static List<Action> running = [];

    static PendingActions()
    {
        Orbwright.Engine.Engine.AddStage(LoopStage.Input, RunDue, int.MinValue);
        Orbwright.Engine.Engine.Resetting += Clear;
    }

    public static int Count => queued.Count;

    public static void Enqueue(Action action) => queued.Add(action);

    static void RunDue()
    {
        if (queued.Count == 0)
        {
            return;
        }

        // Actions queued by these actions wait for the frame after.
        (queued, running) = (running, queued);
        foreach (var action in running)
        {
            try
            {
                action();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }

        running.Clear();
    }

    static void Clear()
    {
        queued.Clear();
        running.Clear();
    }
}
