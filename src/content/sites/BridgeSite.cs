using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// A plank bridge over one tile: its deck carries a collider on the land layer on the planks the last
/// stage lays, so it is walked on only once it is there.
/// </summary>
public static class BridgeSite
{
    const float DeckThickness = 0.2f;

    /// <summary>The plank at the middle of the span, whose pivot is the deck's centre.</summary>
    const string MiddlePlank = "Plank5";

    public static Site Build(string name, int id, ResourceCollection[] stages)
    {
        var model = BridgeModel.Build();
        var middle = model.Root.Transform.Find(MiddlePlank) ?? throw new InvalidOperationException("The bridge has no middle plank.");
        var deck = new SceneObject("Deck", middle) { Layer = PhysicsLayers.Land };
        var box = deck.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, -DeckThickness / 2f, 0f);
        box.Size = new Vector3(BridgeModel.Width, DeckThickness, BridgeModel.Span + 0.8f);
        return ConstructionSite.Build(name, model, id, SoundManager.ConstructionSoundType.Bridge, stages);
    }
}
