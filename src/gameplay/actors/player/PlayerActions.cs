using Orbwright.Game;

namespace Orbwright.Actors;

/// <summary>The player's actions: what it may use is looked for in front of it, on the interactable and attackable layers.</summary>
public class PlayerActions : PawnActions
{
    public LayerMask actionsLayerMask;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        var layers = AssetManager.GameDefinitions?.layers ?? default;
        actionsLayerMask = layers.interactable | layers.attackable;
    }
}
