namespace Orbwright.Engine;

/// <summary>A drag of this element ended. Raised on every component of the first object up the tree that has one.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
