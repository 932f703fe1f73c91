/*
 * Holds sequences between steps in three lists, one for each moment at which they can go on. A
 * sequence adds itself when a step yields a wait, and the matching resume call later runs its next
 * step, which may append it again while the list is being walked. Each pass therefore fixes its
 * end index first and leaves later entries for the next call. Stopping a sequence does not remove
 * its entry; a pass drops it on finding the sequence done or waiting for something else.
 */
namespace Orbwright.Engine;

/// <summary>The sequences waiting for a frame, for the end of the frame, or for a fixed step.</summary>
internal static class SequenceScheduler
{
    private static readonly List<Sequence?> Frame = [];
    private static readonly List<Sequence?> EndOfFrame = [];
    private static readonly List<Sequence?> FixedStep = [];

    public static void WaitFrame(Sequence s) => Frame.Add(s);

    public static void WaitEndOfFrame(Sequence s) => EndOfFrame.Add(s);

    public static void WaitFixedStep(Sequence s) => FixedStep.Add(s);

    /// <summary>Resumes frame waits that are over; waits begun in this frame go on to the next.</summary>
    public static void ResumeFrame()
    {
        var end = Frame.Count;
        for (var i = 0; i < end; i++)
        {
            var s = Frame[i];
            if (s == null)
            {
                continue;
            }

            if (s.IsDone || !IsFrameWait(s.Waiting))
            {
                Frame[i] = null;
                continue;
            }

            if (s.IsReadyForFrame())
            {
                // Cleared before resuming, because the next step may queue the same sequence again
                // at the end of the list.
                Frame[i] = null;
                s.Resume();
            }
            else if (s.IsDone)
            {
                // The check itself can end the sequence, for example when its condition throws.
                Frame[i] = null;
            }
        }

        Compact(Frame);
    }

    public static void ResumeEndOfFrame() => ResumeAll(EndOfFrame, WaitKind.EndOfFrame);

    public static void ResumeFixedStep() => ResumeAll(FixedStep, WaitKind.FixedStep);

    /// <summary>
    /// Forgets the waits without stopping their sequences, so their IsDone stays false.
    /// </summary>
    public static void Reset()
    {
        Frame.Clear();
        EndOfFrame.Clear();
        FixedStep.Clear();
    }

    /// <summary>
    /// Must cover each kind that Sequence queues through WaitFrame; one left out would be dropped
    /// here and not resumed.
    /// </summary>
    private static bool IsFrameWait(WaitKind kind) => kind is WaitKind.Frame or WaitKind.Seconds or WaitKind.RealSeconds
        or WaitKind.Until or WaitKind.While or WaitKind.PolledSequence or WaitKind.Operation;

    /// <summary>Resumes every sequence that was waiting when the call began.</summary>
    private static void ResumeAll(List<Sequence?> list, WaitKind kind)
    {
        var end = list.Count;
        for (var i = 0; i < end; i++)
        {
            var s = list[i];
            list[i] = null;
            if (s != null && !s.IsDone && s.Waiting == kind)
            {
                s.Resume();
            }
        }

        // With 3 waiting and one queued again during the loop, this removes the first 3 slots and
        // keeps the fourth.
        list.RemoveRange(0, end);
    }

    private static void Compact(List<Sequence?> list)
    {
        // Keeps the order: [A, null, B] becomes [A, B], with write ending at 2.
        var write = 0;
        for (var read = 0; read < list.Count; read++)
        {
            if (list[read] is { } s)
            {
                list[write++] = s;
            }
        }

        list.RemoveRange(write, list.Count - write);
    }
}
