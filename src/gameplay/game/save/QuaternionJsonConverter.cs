using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>A rotation as an object with "x", "y", "z" and "w"; missing parts read as those of no rotation.</summary>
public sealed class QuaternionJsonConverter : JsonConverter<Quaternion>
{
    public override Quaternion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A rotation object was expected.");
        }

        var value = Quaternion.Identity;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("x"u8))
            {
                value.X = FiniteSingleConverter.ReadProperty(ref reader);
            }
            else if (reader.ValueTextEquals("y"u8))
            {
                value.Y = FiniteSingleConverter.ReadProperty(ref reader);
            }
            else if (reader.ValueTextEquals("z"u8))
            {
                value.Z = FiniteSingleConverter.ReadProperty(ref reader);
            }
            else if (reader.ValueTextEquals("w"u8))
            {
                value.W = FiniteSingleConverter.ReadProperty(ref reader);
            }
            else
            {
                reader.Read();
                reader.Skip();
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject)
        {
            throw new JsonException("The rotation object is not closed.");
        }

        return value;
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
