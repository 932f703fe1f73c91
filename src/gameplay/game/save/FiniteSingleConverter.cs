using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>
/// Reads a float only when it is finite: a number too large for a float would otherwise read as
/// infinity and make every later write of the document fail.
/// </summary>
public sealed class FiniteSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) && float.IsFinite(value))
        {
            return value;
        }

        throw new JsonException("A finite number was expected.");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    internal static float ReadProperty(ref Utf8JsonReader reader)
    {
        reader.Read();
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) && float.IsFinite(value))
        {
            return value;
        }

        throw new JsonException("A finite number was expected.");
    }
}
