namespace Orbwright.Content;

/// <summary>What a kind of refinery is built as: its definition's key, the name on its panel, its model, sounds and ribbon.</summary>
public sealed record RefineryKind(string Key, string Title, Func<BuildingModel> Model, Orbwright.Presentation.SoundManager.ConstructionSoundType Sound, Color Ribbon)
{
    /// <summary>Builds the world panel under the refinery (parent, title, ribbon); the plain refinery panel when unset.</summary>
    public Func<Transform, string, Color, Orbwright.World.RefineryUI>? Panel { get; init; }
}
