/*
 * Packs a number, vector, colour or texture into one struct, with Of overloads to wrap a value and
 * properties to read it back.
 */
namespace Orbwright.Engine;

public enum ShaderValueKind
{
    Float,
    Vector,
    Texture,
}

/// <summary>One value of a shader property: a number, a four-vector (colours too) or a texture.</summary>
public readonly record struct ShaderValue(ShaderValueKind Kind, Vector4 Vector, Texture? Texture)
{
    /// <summary>
    /// Kind is not checked on reading: Of(2.5f) holds (2.5, 0, 0, 0), so its Color has red 2.5 and
    /// alpha 0.
    /// </summary>
    public float Float => Vector.X;
    public Color Color => new(Vector.X, Vector.Y, Vector.Z, Vector.W);

    public static ShaderValue Of(float value) => new(ShaderValueKind.Float, new Vector4(value, 0, 0, 0), null);
    public static ShaderValue Of(Vector4 value) => new(ShaderValueKind.Vector, value, null);
    public static ShaderValue Of(Color value) => new(ShaderValueKind.Vector, new Vector4(value.R, value.G, value.B, value.A), null);
    public static ShaderValue Of(Texture? value) => new(ShaderValueKind.Texture, default, value);
}
