namespace Orbwright.Engine;

/// <summary>A drag of this element moved. Raised on every component of the first object up the tree that has one.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}
