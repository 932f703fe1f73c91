namespace Orbwright.Content;

/// <summary>What a kind of refinery is built as: its definition's key, the name on its panel, its model, sounds and ribbon.</summary>
public sealed record RefineryKind(string Key, string Title, Func<BuildingModel> Model, Orbwright.Presentation.SoundManager.ConstructionSoundType Sound, Color Ribbon);
