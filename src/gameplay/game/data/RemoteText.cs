using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orbwright.Game;

/// <summary>Reading the JSON texts of the remote configuration and the debug profile.</summary>
public static class RemoteText
{
    /// <summary>A non-empty text of the debug profile wins over the remote one, in every build.</summary>
    public static string Choose(string? profileText, string? remoteText) =>
        string.IsNullOrEmpty(profileText) ? remoteText ?? RemoteGameConfig.EmptyDocument : profileText;

    /// <summary>
    /// Reads a text into its record. A text that is not valid JSON for the record is reported and read
    /// as "{}", so that a slip in the configuration costs its records and not the start of the game.
    /// </summary>
    public static T Read<T>(string? text, JsonTypeInfo<T> info, string name)
        where T : class, new()
    {
        ArgumentNullException.ThrowIfNull(info);
        if (string.IsNullOrWhiteSpace(text))
        {
            return new T();
        }

        try
        {
            return JsonSerializer.Deserialize(text, info) ?? new T();
        }
        catch (JsonException e)
        {
            Log.Error($"The remote text {name} is not valid JSON and reads as {{}}: {e.Message}");
            return new T();
        }
    }

    /// <summary>Splits "key,amount"; the amount is 0 when it is not a whole number. False without a comma.</summary>
    public static bool TrySplitAmount(string part, out string key, out int amount)
    {
        int comma = part.IndexOf(',', StringComparison.Ordinal);
        if (comma < 0)
        {
            key = "";
            amount = 0;
            return false;
        }

        key = part[..comma];
        string rest = part[(comma + 1)..];
        int next = rest.IndexOf(',', StringComparison.Ordinal);
        if (next >= 0)
        {
            rest = rest[..next];
        }

        if (!int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out amount))
        {
            amount = 0;
        }

        return true;
    }
}
