namespace Orbwright.Engine;

/// <summary>A press landed where this element could be dragged; it may turn off the drag threshold. Raised on every component of the first object up the tree that has one.</summary>
public interface IInitializeDragHandler
{
    void OnInitializeDrag(PointerEvent pointer);
}
