using System.Text.Json.Serialization;

namespace Orbwright.Game;

/// <summary>The records that the remote JSON texts are read into. Keys are matched exactly; unknown ones are ignored.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, Converters = [typeof(FiniteSingleConverter)])]
[JsonSerializable(typeof(RemoteResources))]
[JsonSerializable(typeof(RefineryRemotes))]
[JsonSerializable(typeof(RemoteToolStats))]
[JsonSerializable(typeof(RemoteArmorStats))]
[JsonSerializable(typeof(RemotePawns))]
[JsonSerializable(typeof(LoopDropRemotes))]
[JsonSerializable(typeof(DisabledGangData))]
[JsonSerializable(typeof(PlanetData))]
[JsonSerializable(typeof(RemoteLevels))]
[JsonSerializable(typeof(ManualLevels))]
[JsonSerializable(typeof(RandomLevels))]
[JsonSerializable(typeof(EnvironmentSequence))]
public sealed partial class RemoteJson : JsonSerializerContext;
