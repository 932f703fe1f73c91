namespace Orbwright.World;

/// <summary>
/// A level element with a record of its own in the level's save record. The index comes with the level
/// content, keys that record, and is unique among elements of the same kind in one level.
/// </summary>
public interface ISavableElement
{
    int ElementIndex { get; }

    void SetElementIndex(int index);
}
