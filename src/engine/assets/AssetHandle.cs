namespace Orbwright.Engine;

/// <summary>A typed load: done flag, result (none on failure) and a completion notice.</summary>
public sealed class AssetHandle<T> : AssetHandleBase
    where T : class
{
    private Action<AssetHandle<T>>? completed;

    internal AssetHandle(string location)
        : base(location)
    {
    }

    public T? Result { get; private set; }

    public override object? ResultObject => Result;

    internal override Type AssetType => typeof(T);

    /// <summary>Raised once when done; a listener added afterwards is called at once.</summary>
    public event Action<AssetHandle<T>>? Completed
    {
        add => Listeners.AddOnce(ref completed, value, IsDone, this);
        remove => completed -= value;
    }

    internal override void Complete(object? asset)
    {
        if (IsDone)
        {
            return;
        }

        Result = asset as T;
        Succeeded = Result != null;
        IsDone = true;
        Listeners.RaiseOnce(ref completed, this);
    }
}
