/*
 * Parses a JSON text and copies its top-level values into the fields of an existing record, which
 * it changes in place. Apply checks the document as a whole and passes each property to ApplyKey,
 * which picks the field by name and hands it by reference to the reader for its type. A reader
 * either stores the value or leaves the field alone and warns through Refuse. Since keys that are
 * absent are not touched, several documents can be laid over one record in turn, the later ones
 * winning, as PublisherService does with the shipped file and a named one.
 */
using System.Globalization;
using System.Text.Json;

namespace Orbwright.Publisher;

/// <summary>
/// Lays a configuration document over a record. The document is one JSON object with the record's
/// keys; a JSON-text key may hold a string or the JSON value itself, so that a person can edit it in
/// place. A key of the wrong kind is reported and keeps its value.
/// </summary>
public static class RemoteConfigDocument
{
    /// <summary>
    /// These two allowances go beyond strict JSON and suit a file edited by hand: a comma after the
    /// last entry, and comments, which are skipped.
    /// </summary>
    static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Throws <see cref="JsonException"/> when the text is not one JSON object.</summary>
    public static void Apply(RemoteGameConfig config, string text, string source)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(text);
        // The whole text is parsed before the first field is written, so malformed JSON throws
        // with the record unchanged. The document's memory is given back on leaving the method, so
        // no JsonElement may be kept; the readers store only numbers and new strings.
        using var document = JsonDocument.Parse(text, Options);
        // Valid JSON such as [] or null gets this far but has no keys to apply.
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("The document is not a JSON object.");
        }

        // Keys are applied in document order, duplicates included. With "bannerEnabled" given as 1
        // and then as 0, the record ends at 0; if the second were "off", it would be refused and
        // the 1 would stay.
        foreach (var key in document.RootElement.EnumerateObject())
        {
            ApplyKey(config, key, source);
        }
    }

    static void ApplyKey(RemoteGameConfig c, JsonProperty key, string source)
    {
        // Names are compared exactly, including case. Through nameof the field's name is the
        // document's key, so renaming a field also changes which key is accepted. A new field
        // needs a case here, or its key is reported as unknown.
        switch (key.Name)
        {
            case nameof(c.debugPanelEnabled): ReadInt(key, ref c.debugPanelEnabled, source); break;
            case nameof(c.audioMusicEnabled): ReadInt(key, ref c.audioMusicEnabled, source); break;
            case nameof(c.audioSoundEnabled): ReadInt(key, ref c.audioSoundEnabled, source); break;
            case nameof(c.hapticsEnabled): ReadInt(key, ref c.hapticsEnabled, source); break;
            case nameof(c.bannerEnabled): ReadInt(key, ref c.bannerEnabled, source); break;
            case nameof(c.nonInteractionAdsEnabled): ReadInt(key, ref c.nonInteractionAdsEnabled, source); break;
            case nameof(c.reviewButtons): ReadInt(key, ref c.reviewButtons, source); break;
            case nameof(c.graphicsDefaultSetting): ReadInt(key, ref c.graphicsDefaultSetting, source); break;
            case nameof(c.graphicsTargetFrameRate): ReadInt(key, ref c.graphicsTargetFrameRate, source); break;
            case nameof(c.rateUsInterstitialBlock): ReadFloat(key, ref c.rateUsInterstitialBlock, source); break;
            case nameof(c.progressionRemoteLevels): ReadText(key, ref c.progressionRemoteLevels, source); break;
            case nameof(c.progressionManualLevels): ReadText(key, ref c.progressionManualLevels, source); break;
            case nameof(c.progressionRandomLevels): ReadText(key, ref c.progressionRandomLevels, source); break;
            case nameof(c.planetConstructionRequirements): ReadText(key, ref c.planetConstructionRequirements, source); break;
            case nameof(c.remoteResources): ReadText(key, ref c.remoteResources, source); break;
            case nameof(c.refineriesSmartRewardSystem): ReadInt(key, ref c.refineriesSmartRewardSystem, source); break;
            case nameof(c.remoteRefineries): ReadText(key, ref c.remoteRefineries, source); break;
            case nameof(c.environmentSequence): ReadText(key, ref c.environmentSequence, source); break;
            case nameof(c.remoteDisabledGangs): ReadText(key, ref c.remoteDisabledGangs, source); break;
            case nameof(c.remotePawnsData): ReadText(key, ref c.remotePawnsData, source); break;
            case nameof(c.remotePawnLootDrops): ReadText(key, ref c.remotePawnLootDrops, source); break;
            case nameof(c.remoteToolStatsData): ReadText(key, ref c.remoteToolStatsData, source); break;
            case nameof(c.remoteArmorStatsData): ReadText(key, ref c.remoteArmorStatsData, source); break;
            case nameof(c.delayCompleteConstructionInterstitial): ReadFloat(key, ref c.delayCompleteConstructionInterstitial, source); break;
            case nameof(c.delaySharkActivation): ReadFloat(key, ref c.delaySharkActivation, source); break;
            case nameof(c.delayBetweenNonInteractionAds): ReadFloat(key, ref c.delayBetweenNonInteractionAds, source); break;
            case nameof(c.cooldownConstruct): ReadFloat(key, ref c.cooldownConstruct, source); break;
            case nameof(c.activeUIResourceCountOnCollapsed): ReadInt(key, ref c.activeUIResourceCountOnCollapsed, source); break;
            case nameof(c.activeUIJoystickEnabled): ReadInt(key, ref c.activeUIJoystickEnabled, source); break;
            case nameof(c.worldUIMaxRenderDistance): ReadFloat(key, ref c.worldUIMaxRenderDistance, source); break;
            case nameof(c.worldUIMinRenderDistance): ReadFloat(key, ref c.worldUIMinRenderDistance, source); break;
            case nameof(c.rewardTicketsNoAds): ReadInt(key, ref c.rewardTicketsNoAds, source); break;
            case nameof(c.rewardTicketsTicketOffer): ReadInt(key, ref c.rewardTicketsTicketOffer, source); break;
            default:
                // An unknown key is no error, so a document with keys this program does not have
                // still delivers the rest.
                Log.Warn($"publisher: {source} has the unknown key \"{key.Name}\", which is ignored.");
                break;
        }
    }

    static void ReadInt(JsonProperty key, ref int field, string source)
    {
        // The kind is tested first because TryGetInt32 throws on anything but a number. It returns
        // false for 1.5 and for 3000000000, which is beyond an int; both are refused, as are true
        // and the string "1".
        if (key.Value.ValueKind == JsonValueKind.Number && key.Value.TryGetInt32(out int value))
        {
            field = value;
            return;
        }

        // The field has not been written on this path, so its present value is the one the warning
        // names as kept.
        Refuse(key, "a whole number", field.ToString(CultureInfo.InvariantCulture), source);
    }

    static void ReadFloat(JsonProperty key, ref float field, string source)
    {
        // A number too large for a float, such as 1e40, can be read as infinity rather than fail,
        // so finiteness is tested separately.
        if (key.Value.ValueKind == JsonValueKind.Number && key.Value.TryGetSingle(out float value) && float.IsFinite(value))
        {
            field = value;
            return;
        }

        Refuse(key, "a number", field.ToString(CultureInfo.InvariantCulture), source);
    }

    static void ReadText(JsonProperty key, ref string field, string source)
    {
        switch (key.Value.ValueKind)
        {
            case JsonValueKind.String:
                // The string's content is taken as it stands and not parsed here, so broken JSON
                // inside it shows up only where the field is read.
                field = key.Value.GetString() ?? RemoteGameConfig.EmptyDocument;
                break;
            case JsonValueKind.Object or JsonValueKind.Array:
                // An object or array written in place becomes text, so the field's readers get a
                // string in either form: { "a": 1 } is stored as {"a":1}.
                field = Compact(key.Value);
                break;
            // Numbers, true, false and null end here; null does not reset a field to its default.
            default:
                Refuse(key, "a JSON object or a string holding one", field, source);
                break;
        }
    }

    // Written anew rather than copied, so that comments and layout of the file do not travel along.
    static string Compact(JsonElement value)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        // The writer holds its output back until it is flushed. Closing this block disposes it,
        // which flushes, so the buffer is complete before it is read below.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            value.WriteTo(writer);
        }

        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>
    /// Warns without throwing, so one bad value does not stop the keys after it.
    /// </summary>
    static void Refuse(JsonProperty key, string wanted, string kept, string source) =>
        Log.Warn($"publisher: \"{key.Name}\" in {source} should be {wanted}; it keeps {kept}.");
}
