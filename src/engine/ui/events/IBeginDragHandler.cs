namespace Orbwright.Engine;

/// <summary>A press on this element moved far enough to be a drag. Raised on every component of the first object up the tree that has one.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
