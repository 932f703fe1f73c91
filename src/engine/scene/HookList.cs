namespace Orbwright.Engine;

/// <summary>
/// The components that override one per-frame hook, in the order they were enabled. Removal leaves a
/// hole that is closed after the pass, so a hook may enable or disable others while the list runs.
/// </summary>
internal sealed class HookList(HookMask kind, int slot)
{
    private Component?[] items = new Component?[64];
    private int count;
    private int holes;
    private int running;

    public void Add(Component c)
    {
        if (c.HookSlots[slot] >= 0)
        {
            return;
        }

        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }

        c.HookSlots[slot] = count;
        items[count++] = c;
    }

    public void Remove(Component c)
    {
        var at = c.HookSlots[slot];
        if (at < 0)
        {
            return;
        }

        items[at] = null;
        c.HookSlots[slot] = -1;
        holes++;
    }

    public void Run()
    {
        // Components added during the pass wait for the next one.
        var end = count;
        running++;
        try
        {
            for (var i = 0; i < end; i++)
            {
                var c = items[i];
                if (c is { Started: true })
                {
                    c.CallHook(kind);
                }
            }
        }
        finally
        {
            running--;
        }

        if (running == 0 && holes > 0)
        {
            Compact();
        }
    }

    public void Clear()
    {
        for (var i = 0; i < count; i++)
        {
            if (items[i] is { } c)
            {
                c.HookSlots[slot] = -1;
            }
        }

        Array.Clear(items);
        count = 0;
        holes = 0;
        running = 0;
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var c = items[read];
            if (c == null)
            {
                continue;
            }

            c.HookSlots[slot] = write;
            items[write++] = c;
        }

        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }
}
