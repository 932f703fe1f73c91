using System.Text.Json;

namespace Orbwright.Publisher;

/// <summary>
/// Holds the publisher service for the run. The program starts it before the first scene; until then
/// (and in tests) an offline service with the record's defaults stands in.
/// </summary>
public static class PublisherService
{
    public const string ShippedConfigFileName = "remote-config.json";

    static IPublisherService? service;

    static PublisherService() => Orbwright.Engine.Engine.Resetting += () => service = null;

    public static IPublisherService Current
    {
        get => service ??= new OfflinePublisherService(new RemoteGameConfig());
        set => service = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The document that ships beside the program.</summary>
    public static string ShippedConfigPath { get; set; } = Path.Combine(AppContext.BaseDirectory, ShippedConfigFileName);

    /// <summary>
    /// Fills the configuration from the shipped document, lays the keys of <paramref name="configFile"/>
    /// over it when one is named, starts the offline service and shows the banner when it is switched on.
    /// A named file that is missing or unreadable throws <see cref="RemoteConfigException"/>.
    /// </summary>
    public static IPublisherService Start(string? configFile)
    {
        var config = new RemoteGameConfig();
        ApplyShipped(config);
        if (configFile != null)
        {
            ApplyNamed(config, configFile);
        }

        var started = new OfflinePublisherService(config);
        service = started;
        if (config.bannerEnabled == 1)
        {
            started.ShowBanner();
        }

        return started;
    }

    static void ApplyShipped(RemoteGameConfig config)
    {
        string path = ShippedConfigPath;
        try
        {
            RemoteConfigDocument.Apply(config, File.ReadAllText(path), path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"publisher: the shipped configuration {path} cannot be used, so the defaults apply: {e.Message}");
        }
    }

    static void ApplyNamed(RemoteGameConfig config, string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new RemoteConfigException($"The configuration file {path} cannot be read: {e.Message}", e);
        }

        try
        {
            RemoteConfigDocument.Apply(config, text, path);
        }
        catch (JsonException e)
        {
            throw new RemoteConfigException($"The configuration file {path} is not one JSON object: {e.Message}", e);
        }
    }
}
