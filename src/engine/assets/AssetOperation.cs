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
        add => Listeners.AddOnce(ref completed, value, IsDone, this);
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
        Listeners.RaiseOnce(ref completed, this);
    }
}
