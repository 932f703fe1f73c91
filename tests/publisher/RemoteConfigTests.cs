/*
 * Checks how a remote config document is read into RemoteGameConfig, both through
 * PublisherService.Start, which begins with the shipped document, and through
 * RemoteConfigDocument.Apply on a fresh config. Two grades of failure are told apart: one bad key
 * costs a warning and keeps its old value, while a document that is unusable as a whole throws.
 * Reflection over the config's public fields supplies the expected keys. Log output is read from
 * the inherited Lines, and files go to the test's own data folder.
 */
using System.Reflection;
using System.Text.Json;
using CsCheck;

namespace Orbwright.Publisher.Tests;

public sealed class RemoteConfigTests : PublisherTest
{
    static readonly FieldInfo[] Keys = typeof(RemoteGameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Returns the full path, because the error test looks for that same path in the exception's
    /// message.
    /// </summary>
    string Write(string name, string text)
    {
        string path = Path.Combine(DataFolder, name);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void TheShippedDocumentCarriesEveryKeyAndLevelsForEveryIndex()
    {
        // A new config field needs this count raised and a key in the shipped document, at the
        // matching place: the next comparison is sensitive to order.
        Assert.Equal(33, Keys.Length);
        using var shipped = JsonDocument.Parse(File.ReadAllText(PublisherService.ShippedConfigPath));
        var names = shipped.RootElement.EnumerateObject().Select(p => p.Name).ToList();
        Assert.Equal(Keys.Select(f => f.Name), names);

        var config = PublisherService.Start(null).Config;
        // Starting on the shipped document must log nothing, so neither a warning about a key nor
        // the banner line may appear.
        Assert.Empty(Lines);
        foreach (var text in new[] { config.progressionRemoteLevels, config.progressionManualLevels, config.progressionRandomLevels })
        {
            // Each of these fields holds JSON as text: an object with exactly one property, whose
            // value is a non-empty array. Single throws if there is a second property.
            using var list = JsonDocument.Parse(text);
            var array = list.RootElement.EnumerateObject().Single().Value;
            Assert.True(array.GetArrayLength() > 0);
        }
    }

    [Fact]
    public void ANamedDocumentLaysItsKeysOverTheShippedOnes()
    {
        string path = Write("tuning.json", """
            {
              // a person may leave notes
              "bannerEnabled": 1,
              "rateUsInterstitialBlock": 2.5,
              "remoteResources": { "remoteResources": [ { "k": "Wood", /* here too */ "l": [] } ], },
              "remoteRefineries": "{\"remoteRefineries\":[]}",
            }
            """);
        var config = PublisherService.Start(path).Config;
        Assert.Equal(1, config.bannerEnabled);
        Assert.Equal(2.5f, config.rateUsInterstitialBlock);
        // An object given for a text key is stored as compact JSON, without its comment and
        // trailing comma; a string, as in the next check, is stored unescaped.
        Assert.Equal("""{"remoteResources":[{"k":"Wood","l":[]}]}""", config.remoteResources);
        Assert.Equal("""{"remoteRefineries":[]}""", config.remoteRefineries);
        // The named document leaves this key out, so its value must still come from the shipped
        // one.
        Assert.Contains("manualLevels", config.progressionManualLevels, StringComparison.Ordinal);
        Assert.Contains((LogLevel.Info, "publisher: banner shown"), Lines);
    }

    [Theory]
    [InlineData("""{"bannerEnabled": "1"}""", "bannerEnabled")]
    [InlineData("""{"bannerEnabled": 1.5}""", "bannerEnabled")]
    [InlineData("""{"cooldownConstruct": true}""", "cooldownConstruct")]
    [InlineData("""{"cooldownConstruct": 1e60}""", "cooldownConstruct")]
    [InlineData("""{"remotePawnsData": 3}""", "remotePawnsData")]
    [InlineData("""{"remotePawnsData": null}""", "remotePawnsData")]
    [InlineData("""{"bannerEnable": 1}""", "bannerEnable")]
    public void AWronglyTypedOrUnknownKeyIsReportedAndChangesNothing(string text, string key)
    {
        var config = new RemoteGameConfig();
        RemoteConfigDocument.Apply(config, text, "test");
        var line = Assert.Single(Lines);
        Assert.Equal(LogLevel.Warn, line.Level);
        Assert.Contains($"\"{key}\"", line.Message, StringComparison.Ordinal);
        // Compares with an untouched config field by field, so a bad key that spilled into another
        // field would also fail. The 1e60 case lies beyond what a float can hold.
        foreach (var field in Keys)
        {
            Assert.Equal(field.GetValue(new RemoteGameConfig()), field.GetValue(config));
        }
    }

    [Theory]
    [InlineData(null, "missing.json")]
    [InlineData("{\"bannerEnabled\": ", "truncated.json")]
    [InlineData("[1, 2]", "array.json")]
    [InlineData("", "empty.json")]
    public void AnUnusableNamedDocumentIsAClearError(string? text, string name)
    {
        // A null text means the file is never written, which makes the missing-file case.
        string path = text is null ? Path.Combine(DataFolder, name) : Write(name, text);
        var error = Assert.Throws<RemoteConfigException>(() => PublisherService.Start(path));
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void NumbersReadTheSameUnderACommaCulture()
    {
        // In German the comma is the decimal sign and the point groups digits, so a culture-bound
        // parse would read 0.25 as 25.
        using var culture = new CultureScope("de-DE");
        var config = new RemoteGameConfig();
        RemoteConfigDocument.Apply(config, """{"cooldownConstruct": 0.25, "worldUIMaxRenderDistance": 1e3, "bannerEnabled": "x"}""", "test");
        Assert.Equal(0.25f, config.cooldownConstruct);
        Assert.Equal(1000f, config.worldUIMaxRenderDistance);
        Assert.Contains("keeps 0.", Assert.Single(Lines).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void MangledDocumentsAreEitherReadOrRefusedAsJson()
    {
        string shipped = File.ReadAllText(PublisherService.ShippedConfigPath);
        // Three kinds of damage: cut off after n characters, one character replaced by one that
        // matters to JSON, or a random string inserted. The replacing index stops at Length - 1
        // because a character must exist there; the other two may use Length itself.
        var mangled = Gen.OneOf(
            Gen.Int[0, shipped.Length].Select(n => shipped[..n]),
            Gen.Select(Gen.Int[0, shipped.Length - 1], Gen.Char["{}[]\",:01a.-e \\"], (at, c) => shipped[..at] + c + shipped[(at + 1)..]),
            Gen.Select(Gen.Int[0, shipped.Length], Gen.String, (at, s) => shipped[..at] + s + shipped[at..]));
        mangled.Sample(text =>
        {
            // Only JsonException counts as a refusal. Anything else escaping Apply fails the
            // sample.
            try
            {
                RemoteConfigDocument.Apply(new RemoteGameConfig(), text, "mangled");
            }
            catch (JsonException)
            {
            }
        }, iter: 3000);
    }
}
