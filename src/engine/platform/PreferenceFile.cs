using System.Text.Json.Serialization;

namespace Orbwright.Engine;

/// <summary>The stored form of the preference store: one table per kind of value.</summary>
internal sealed class PreferenceFile
{
    public Dictionary<string, int> Ints { get; set; } = new();

    public Dictionary<string, float> Floats { get; set; } = new();

    public Dictionary<string, string> Strings { get; set; } = new();
}

[JsonSerializable(typeof(PreferenceFile))]
// Named literals let a stored infinity or NaN be written and read back instead of failing the save.
[JsonSourceGenerationOptions(WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
internal sealed partial class PreferenceFileJson : JsonSerializerContext;
