namespace Orbwright.Engine;

/// <summary>The pointer left this element, or lifted. Raised on every component of the first object up the tree that has one.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
