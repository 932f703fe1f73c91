namespace Orbwright.Engine;

/// <summary>The finger that touched down here lifted, or its press was taken over by a drag. Raised on every component of the first object up the tree that has one.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
