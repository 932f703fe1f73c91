namespace Orbwright.World;

/// <summary>A level element with a saved record, found by its index among the elements of its kind.</summary>
public interface ISavableElement
{
    int ElementIndex { get; }

    void SetElementIndex(int index);
}
