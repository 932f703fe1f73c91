namespace Orbwright.Engine;

/// <summary>A finger touched down and lifted on this element without dragging. Raised on every component of the first object up the tree that has one.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
