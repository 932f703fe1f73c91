using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orbwright.Game;

/// <summary>
/// The text form of the save documents: compact UTF-8, keys in declaration order, enumerations as
/// integers, no culture anywhere. Text is written as it is rather than escaped, so that a person can
/// read the files.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    Converters = [typeof(FiniteSingleConverter), typeof(Vector3JsonConverter), typeof(QuaternionJsonConverter)])]
[JsonSerializable(typeof(GameSaveData))]
[JsonSerializable(typeof(ItemSaveData))]
[JsonSerializable(typeof(SettingsSaveData))]
internal sealed partial class SaveJson : JsonSerializerContext
{
    public static SaveJson Files { get; } = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteSingleConverter(), new Vector3JsonConverter(), new QuaternionJsonConverter() },
    });

    /// <summary>The keys of documents before 1.6.0, read apart: their records share names with the current ones.</summary>
    public static LegacySaveJson Legacy { get; } = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Converters = { new FiniteSingleConverter() },
    });

    /// <summary>An empty text, or one that reads as null, yields no document.</summary>
    public static T? Read<T>(string? text, JsonTypeInfo<T> info)
        where T : class =>
        string.IsNullOrWhiteSpace(text) ? null : JsonSerializer.Deserialize(text, info);
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, Converters = [typeof(FiniteSingleConverter)])]
[JsonSerializable(typeof(GameSaveData.LegacyLayout))]
internal sealed partial class LegacySaveJson : JsonSerializerContext;
