namespace Orbwright.Foundation;

/// <summary>A value with an on/off switch; the value is kept while it is off.</summary>
[Serializable]
public class Optional<T>
{
    public bool enabled;
    public T value;

    public Optional(T initialValue, bool enabled)
    {
        value = initialValue;
        Init(initialValue, enabled);
    }

    public bool Enabled => enabled;

    public T Value => value;

    /// <summary>A missing reference can never be enabled; a value type always can.</summary>
    public void Init(T initialValue, bool enabled)
    {
        value = initialValue;
        this.enabled = enabled && (typeof(T).IsValueType || initialValue is not null);
    }
}
