using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>A vector as an object with "x", "y" and "z"; a missing part reads as 0.</summary>
public sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var parts = FiniteSingleConverter.ReadParts(ref reader, Vector4.Zero, withW: false, "vector");
        return new Vector3(parts.X, parts.Y, parts.Z);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x"u8, value.X);
        writer.WriteNumber("y"u8, value.Y);
        writer.WriteNumber("z"u8, value.Z);
        writer.WriteEndObject();
    }
}
