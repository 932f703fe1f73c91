namespace Orbwright.Engine;

/// <summary>The ordered work of one loop stage. An exception ends only the call that threw it.</summary>
internal sealed class StageList
{
    private Entry[] entries = [];

    public void Add(Action run, int order)
    {
        foreach (var entry in entries)
        {
            if (entry.Run == run)
            {
                return;
            }
        }

        var next = new Entry[entries.Length + 1];
        var at = entries.Length;
        while (at > 0 && entries[at - 1].Order > order)
        {
            at--;
        }

        Array.Copy(entries, next, at);
        next[at] = new Entry(run, order);
        Array.Copy(entries, at, next, at + 1, entries.Length - at);
        entries = next;
    }

    public void Remove(Action run)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Run == run)
            {
                var next = new Entry[entries.Length - 1];
                Array.Copy(entries, next, i);
                Array.Copy(entries, i + 1, next, i, entries.Length - i - 1);
                entries = next;
                return;
            }
        }
    }

    public void Run()
    {
        // The array is replaced, never changed, so work added by a stage starts next frame.
        var snapshot = entries;
        foreach (var entry in snapshot)
        {
            try
            {
                entry.Run();
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    private readonly record struct Entry(Action Run, int Order);
}
