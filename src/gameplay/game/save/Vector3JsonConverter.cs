using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>A vector as an object with "x", "y" and "z"; a missing part reads as 0.</summary>
public sealed class Vector3JsonConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("A vector object was expected.");
        }

        var value = Vector3.Zero;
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
            else
            {
                reader.Read();
                reader.Skip();
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject)
        {
            throw new JsonException("The vector object is not closed.");
        }

        return value;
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
