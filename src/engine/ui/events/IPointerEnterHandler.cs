namespace Orbwright.Engine;

/// <summary>The pointer came over this element. Raised on every component of the first object up the tree that has one.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
