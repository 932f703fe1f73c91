/*
 * Hands out ids in order of first request, with a dictionary from name to id and a list from id to
 * name, both guarded by one lock.
 */
namespace Orbwright.Engine;

/// <summary>Turns shader property names into small ids, once, so per-frame code never passes text.</summary>
public static class ShaderProperty
{
    static readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);
    static readonly List<string> names = new();

    /// <summary>
    /// These fields must stay below the two collections: static initialisers run in textual order,
    /// and Id uses both.
    /// </summary>
    public static readonly int Color = Id("_Color");
    public static readonly int MainTexture = Id("_MainTex");
    public static readonly int Visibility = Id("_Visibility");

    public static int Id(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        lock (ids)
        {
            if (!ids.TryGetValue(name, out int id))
            {
                // The length before the add is the index the name will get, which lets NameOf look
                // it up by id.
                id = names.Count;
                names.Add(name);
                ids.Add(name, id);
            }
            return id;
        }
    }

    public static string NameOf(int id)
    {
        lock (ids)
            return id >= 0 && id < names.Count ? names[id] : string.Empty;
    }
}
