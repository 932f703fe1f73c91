using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>
/// Reads a float only when it is finite: a number too large for a float would otherwise read as
/// infinity and make every later write of the document fail.
/// </summary>
public sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadFinite(ref reader);

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    /// <summary>
    /// Reads an object of float parts named "x", "y", "z" and, when <paramref name="withW"/> is set, "w";
    /// a part the object lacks keeps its value in <paramref name="start"/>, other keys are skipped.
    /// </summary>
    internal static Vector4 ReadParts(ref Utf8JsonReader reader, Vector4 start, bool withW, string what)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException($"A {what} object was expected.");
        }

        var value = start;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueTextEquals("x"u8))
            {
                value.X = ReadProperty(ref reader);
            }
            else if (reader.ValueTextEquals("y"u8))
            {
                value.Y = ReadProperty(ref reader);
            }
            else if (reader.ValueTextEquals("z"u8))
            {
                value.Z = ReadProperty(ref reader);
            }
            else if (withW && reader.ValueTextEquals("w"u8))
            {
                value.W = ReadProperty(ref reader);
            }
            else
            {
                reader.Read();
                reader.Skip();
            }
        }

        if (reader.TokenType != JsonTokenType.EndObject)
        {
            throw new JsonException($"The {what} object is not closed.");
        }

        return value;
    }

    static float ReadProperty(ref Utf8JsonReader reader)
    {
        reader.Read();
        return ReadFinite(ref reader);
    }

    static float ReadFinite(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) && float.IsFinite(value))
        {
            return value;
        }

        throw new JsonException("A finite number was expected.");
    }
}
