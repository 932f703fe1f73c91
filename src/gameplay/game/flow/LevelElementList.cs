using System.Collections;

namespace Orbwright.Game;

/// <summary>
/// The elements a level drives, in drive order. A pass walks a copy of the list taken when it starts,
/// from the last element to the first, so that hooks may add and remove elements freely: each element
/// is driven at most once a pass, one removed before its turn is skipped, and one added is first driven
/// on the next pass.
/// </summary>
public sealed class LevelElementList : IReadOnlyList<ILevelElement>
{
    readonly List<ILevelElement> items = [];
    readonly HashSet<ILevelElement> members = new(ReferenceEqualityComparer.Instance);
    ILevelElement[] pass = new ILevelElement[16];
    bool passing;

    public enum Hook
    {
        Update,
        LateUpdate,
        FixedUpdate,
    }

    public int Count => items.Count;

    public ILevelElement this[int index] => items[index];

    public bool Contains(ILevelElement element) => members.Contains(element);

    /// <summary>Appends the element unless it is there already.</summary>
    public bool Add(ILevelElement element)
    {
        if (!members.Add(element))
        {
            return false;
        }

        items.Add(element);
        return true;
    }

    public bool Remove(ILevelElement element)
    {
        if (!members.Remove(element))
        {
            return false;
        }

        items.Remove(element);
        return true;
    }

    /// <summary>Replaces the order of the elements by the given one, which holds the same elements.</summary>
    public void Reorder(List<ILevelElement> ordered)
    {
        ArgumentNullException.ThrowIfNull(ordered);
        items.Clear();
        members.Clear();
        foreach (var element in ordered)
        {
            Add(element);
        }
    }

    public ILevelElement[] ToArray() => [.. items];

    public List<ILevelElement>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<ILevelElement> IEnumerable<ILevelElement>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();

    /// <summary>Calls one hook of every element, last first. An exception ends only that element's call.</summary>
    public void Drive(Hook hook, float deltaTime)
    {
        if (passing)
        {
            throw new InvalidOperationException("A pass of the level's elements cannot start inside another.");
        }

        int count = items.Count;
        if (pass.Length < count)
        {
            pass = new ILevelElement[Math.Max(count, pass.Length * 2)];
        }

        items.CopyTo(pass);
        passing = true;
        try
        {
            for (int i = count - 1; i >= 0; i--)
            {
                var element = pass[i];
                if (members.Contains(element))
                {
                    Call(element, hook, deltaTime);
                }
            }
        }
        finally
        {
            passing = false;
            Array.Clear(pass, 0, count);
        }
    }

    static void Call(ILevelElement element, Hook hook, float deltaTime)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update:
                    element.OnUpdate(deltaTime);
                    break;
                case Hook.LateUpdate:
                    element.OnLateUpdate(deltaTime);
                    break;
                default:
                    element.OnFixedUpdate(deltaTime);
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }
}
