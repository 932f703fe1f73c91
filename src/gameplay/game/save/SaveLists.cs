namespace Orbwright.Game;

/// <summary>Tidies what a person may have written into a save file: a null list is empty, null entries go.</summary>
internal static class SaveLists
{
    public static List<T> Clean<T>(List<T>? list)
        where T : class
    {
        if (list is null)
        {
            return [];
        }

        list.RemoveAll(entry => entry is null);
        return list;
    }

    public static List<int> Clean(List<int>? list) => list ?? [];
}
