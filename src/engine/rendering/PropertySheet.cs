namespace Orbwright.Engine;

/// <summary>
/// Shader values by property id. Materials, property blocks and the global values all keep one;
/// the drawing side reads them through <see cref="TryGet"/> and <see cref="Count"/>/<see cref="At"/>.
/// </summary>
public sealed class PropertySheet
{
    readonly List<int> ids = new();
    readonly List<ShaderValue> values = new();

    public int Count => ids.Count;
    public int Version { get; private set; }

    public (int Id, ShaderValue Value) At(int index) => (ids[index], values[index]);

    public void Set(int id, ShaderValue value)
    {
        int i = ids.IndexOf(id);
        if (i < 0)
        {
            ids.Add(id);
            values.Add(value);
        }
        else
        {
            values[i] = value;
        }
        Version++;
    }

    public bool TryGet(int id, out ShaderValue value)
    {
        int i = ids.IndexOf(id);
        if (i < 0)
        {
            value = default;
            return false;
        }
        value = values[i];
        return true;
    }

    public bool Has(int id) => ids.Contains(id);

    public void Clear()
    {
        if (ids.Count == 0)
            return;
        ids.Clear();
        values.Clear();
        Version++;
    }

    public void CopyFrom(PropertySheet other)
    {
        ids.Clear();
        values.Clear();
        ids.AddRange(other.ids);
        values.AddRange(other.values);
        Version++;
    }
}
