namespace Orbwright.Engine;

/// <summary>An asynchronous asset-catalogue task (its start); it finishes on a later frame.</summary>
public sealed class AssetOperation
{
    private Action<AssetOperation>? completed;

    internal AssetOperation()
    {
    }

    public bool IsDone { get; private set; }

    public bool Succeeded { get; private set; }

    /// <summary>Raised once when done; a listener added afterwards is called at once.</summary>
    public event Action<AssetOperation>? Completed
    {
        add
        {
            if (value == null)
            {
                return;
            }

            if (IsDone)
            {
                value(this);
            }
            else
            {
                completed += value;
            }
        }

        remove => completed -= value;
    }

    internal void Finish(bool succeeded)
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        Succeeded = succeeded;
        var listeners = completed;
        completed = null;
        AssetHandleBase.Notify(listeners, this);
    }
}
