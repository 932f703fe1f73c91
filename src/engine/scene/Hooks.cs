/*
 * Routes enabled components into one list per frame hook, chosen by their mask, and queues those
 * not yet started. HookList.Run skips components that haven't started, so RunStarts has to run
 * before a pass for new ones to take part in it.
 */
namespace Orbwright.Engine;

/// <summary>The per-frame hook lists of every awake component, and those waiting for their start.</summary>
internal static class Hooks
{
    /// <summary>
    /// Slots index Component.HookSlots, which has three entries, so each list needs its own value
    /// from 0 to 2.
    /// </summary>
    public const int FrameSlot = 0;
    public const int LateSlot = 1;
    public const int FixedSlot = 2;

    private static readonly HookList Frame = new(HookMask.Frame, FrameSlot);
    private static readonly HookList Late = new(HookMask.LateFrame, LateSlot);
    private static readonly HookList Fixed = new(HookMask.FixedStep, FixedSlot);
    private static readonly List<Component> PendingStarts = [];

    public static void Register(Component c)
    {
        var mask = c.Mask;
        if ((mask & HookMask.Frame) != 0)
        {
            Frame.Add(c);
        }

        if ((mask & HookMask.LateFrame) != 0)
        {
            Late.Add(c);
        }

        if ((mask & HookMask.FixedStep) != 0)
        {
            Fixed.Add(c);
        }

        if (!c.Started && !c.StartQueued)
        {
            c.StartQueued = true;
            PendingStarts.Add(c);
        }
    }

    public static void Unregister(Component c)
    {
        // No mask test is needed: Remove ignores a component whose slot is -1.
        Frame.Remove(c);
        Late.Remove(c);
        Fixed.Remove(c);
    }

    /// <summary>Starts every component enabled since the last call, including those enabled by a start.</summary>
    public static void RunStarts()
    {
        for (var i = 0; i < PendingStarts.Count; i++)
        {
            var c = PendingStarts[i];
            // Cleared before the checks, so a component disabled while waiting is dropped here and
            // can be queued again when next enabled.
            c.StartQueued = false;
            if (c.IsAlive && !c.Started && c.IsActiveAndEnabled)
            {
                c.CallStart();
            }
        }

        PendingStarts.Clear();
    }

    public static void RunFrame() => Frame.Run();

    public static void RunLate() => Late.Run();

    public static void RunFixed() => Fixed.Run();

    public static void Reset()
    {
        Frame.Clear();
        Late.Clear();
        Fixed.Clear();
        PendingStarts.Clear();
    }
}
