/*
 * Gives derived classes a property sheet of their own and typed access to it. Set calls end in
 * Put, which stores the value and then calls Changed; get calls end in Get, which reads the sheet
 * and asks Fallback when the id is missing. Name overloads first resolve the id through
 * ShaderProperty.
 */
namespace Orbwright.Engine;

/// <summary>The get and set calls that materials and property blocks share.</summary>
public abstract class ShaderValueHolder
{
    private protected ShaderValueHolder() { }

    public PropertySheet Values { get; } = new();

    /// <summary>What a property reads as when it was never set here.</summary>
    private protected virtual ShaderValue Fallback(int id) => default;

    /// <summary>
    /// Runs after the value is stored, so an override sees the new one. Writing to Values directly,
    /// as PropertyBlock.Clear does, skips this call.
    /// </summary>
    private protected virtual void Changed() { }

    public void SetFloat(string name, float value) => SetFloat(ShaderProperty.Id(name), value);
    public void SetFloat(int id, float value) => Put(id, ShaderValue.Of(value));
    public void SetColor(string name, Color value) => SetColor(ShaderProperty.Id(name), value);
    public void SetColor(int id, Color value) => Put(id, ShaderValue.Of(value));
    public void SetVector(string name, Vector4 value) => SetVector(ShaderProperty.Id(name), value);
    public void SetVector(int id, Vector4 value) => Put(id, ShaderValue.Of(value));
    public void SetTexture(string name, Texture? value) => SetTexture(ShaderProperty.Id(name), value);
    public void SetTexture(int id, Texture? value) => Put(id, ShaderValue.Of(value));

    public float GetFloat(string name) => GetFloat(ShaderProperty.Id(name));
    public float GetFloat(int id) => Get(id).Float;
    public Color GetColor(string name) => GetColor(ShaderProperty.Id(name));
    public Color GetColor(int id) => Get(id).Color;
    public Vector4 GetVector(string name) => GetVector(ShaderProperty.Id(name));
    public Vector4 GetVector(int id) => Get(id).Vector;
    public Texture? GetTexture(string name) => GetTexture(ShaderProperty.Id(name));
    public Texture? GetTexture(int id) => Get(id).Texture;

    public bool HasProperty(string name) => HasProperty(ShaderProperty.Id(name));
    /// <summary>
    /// Looks at stored entries only: a property that reads a value through Fallback is not reported
    /// here unless an override does so.
    /// </summary>
    public virtual bool HasProperty(int id) => Values.Has(id);

    /// <summary>
    /// A texture set to null is still an entry, so it is returned as null and Fallback is not
    /// asked.
    /// </summary>
    ShaderValue Get(int id) => Values.TryGet(id, out var v) ? v : Fallback(id);

    void Put(int id, ShaderValue value)
    {
        Values.Set(id, value);
        Changed();
    }
}
