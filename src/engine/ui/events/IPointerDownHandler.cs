namespace Orbwright.Engine;

/// <summary>A finger touched down on this element. Raised on every component of the first object up the tree that has one.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
