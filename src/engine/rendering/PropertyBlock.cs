namespace Orbwright.Engine;

/// <summary>
/// Values that override a material for one renderer and one material slot, without copying the
/// material. A renderer keeps its own copy of what it is given, so one block can be reused for many.
/// </summary>
public sealed class PropertyBlock : ShaderValueHolder
{
    public bool IsEmpty => Values.Count == 0;

    public void Clear() => Values.Clear();
}
