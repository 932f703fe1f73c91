/*
 * Keeps one static property sheet of shader values with typed access to it. The name overloads
 * turn the name into an id through ShaderProperty and pass it on; the id overloads wrap the value
 * in a ShaderValue and store it, or look it up. An engine reset empties the sheet through
 * RenderingModule.
 */
namespace Orbwright.Engine;

/// <summary>Values every shader can read, set by name or id (fog distances, sky, camera angles).</summary>
public static class ShaderGlobals
{
    public static PropertySheet Values { get; } = new();

    public static void SetFloat(string name, float value) => SetFloat(ShaderProperty.Id(name), value);
    public static void SetFloat(int id, float value) => Values.Set(id, ShaderValue.Of(value));
    public static void SetColor(string name, Color value) => SetColor(ShaderProperty.Id(name), value);
    public static void SetColor(int id, Color value) => Values.Set(id, ShaderValue.Of(value));
    public static void SetVector(string name, Vector4 value) => SetVector(ShaderProperty.Id(name), value);
    public static void SetVector(int id, Vector4 value) => Values.Set(id, ShaderValue.Of(value));
    public static void SetTexture(string name, Texture? value) => SetTexture(ShaderProperty.Id(name), value);
    /// <summary>
    /// A null texture is stored as an entry too, so TryGet on the sheet then succeeds for this id.
    /// </summary>
    public static void SetTexture(int id, Texture? value) => Values.Set(id, ShaderValue.Of(value));

    public static float GetFloat(string name) => GetFloat(ShaderProperty.Id(name));
    /// <summary>
    /// An id that was never set reads as zero. The stored kind is not checked, so a vector read as
    /// a float gives its X.
    /// </summary>
    public static float GetFloat(int id) => Values.TryGet(id, out var v) ? v.Float : 0f;
    public static Color GetColor(string name) => GetColor(ShaderProperty.Id(name));
    public static Color GetColor(int id) => Values.TryGet(id, out var v) ? v.Color : Color.Clear;
    public static Vector4 GetVector(string name) => GetVector(ShaderProperty.Id(name));
    public static Vector4 GetVector(int id) => Values.TryGet(id, out var v) ? v.Vector : Vector4.Zero;
    public static Texture? GetTexture(string name) => GetTexture(ShaderProperty.Id(name));
    public static Texture? GetTexture(int id) => Values.TryGet(id, out var v) ? v.Texture : null;
}
