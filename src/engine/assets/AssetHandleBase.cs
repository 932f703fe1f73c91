namespace Orbwright.Engine;

/// <summary>A reference-counted load of the asset at one location, whatever its type.</summary>
public abstract class AssetHandleBase
{
    internal AssetHandleBase(string location) => Location = location;

    public string Location { get; }

    public bool IsDone { get; private protected set; }

    /// <summary>True once done with a result of the asked type.</summary>
    public bool Succeeded { get; private protected set; }

    /// <summary>Loads holding this handle; at 0 it is dropped and a new load starts afresh.</summary>
    public int ReferenceCount { get; internal set; }

    /// <summary>False once released for the last time.</summary>
    public bool IsValid => ReferenceCount > 0;

    public abstract object? ResultObject { get; }

    internal abstract Type AssetType { get; }

    internal abstract void Complete(object? asset);
}
