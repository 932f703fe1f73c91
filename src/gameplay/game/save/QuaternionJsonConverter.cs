using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>A rotation as an object with "x", "y", "z" and "w"; missing parts read as those of no rotation.</summary>
public sealed class QuaternionJsonConverter : JsonConverter<Quaternion>
{
    public override Quaternion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var parts = FiniteSingleConverter.ReadParts(ref reader, new Vector4(0, 0, 0, 1), withW: true, "rotation");
        return new Quaternion(parts.X, parts.Y, parts.Z, parts.W);
    }

    public override void Write(Utf8JsonWriter writer, Quaternion value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("x"u8, value.X);
        writer.WriteNumber("y"u8, value.Y);
        writer.WriteNumber("z"u8, value.Z);
        writer.WriteNumber("w"u8, value.W);
        writer.WriteEndObject();
    }
}
