/*
 * Assembles a sailing ship in code and returns its Vehicle component, wired and ready to place.
 * Build creates the root object, hangs the model, deck collider and helm touches under it, and
 * hands each to the Vehicle. Panel then makes the world-space canvas with its single button, whose
 * press goes to the VehicleUI's MoveButton. The title and cost labels start empty, so their text
 * has to be set through the VehicleUI.
 */
using Orbwright.Actors;
using static Orbwright.Content.InterfaceKit;

namespace Orbwright.Content;

/// <summary>
/// The ship as a level holds it: the ship model over its deck collider on the vehicle layer (whoever
/// stands there sails along), the touch on the deck that shows the SAIL button with the fare, and the
/// panel over the cabin, turned to the camera. Its waypoints are the level's, not the ship's children.
/// </summary>
public static class ShipSite
{
    const float NearRadius = 1.2f;
    const float AroundRadius = 2.2f;
    const float TouchHeight = 0.6f;
    static readonly Vector2 ButtonSize = new(84f, 58f);
    const float TitleSize = 24f;
    const float CostSize = 19f;

    /// <summary>
    /// A null route throws before any object is made; the fare and spawn indexes are stored
    /// unchecked.
    /// </summary>
    public static Vehicle Build(Transform[] route, VehicleTravelData fare, int[] farSpawnIndexes)
    {
        ArgumentNullException.ThrowIfNull(route);
        var o = new SceneObject("Ship");
        var model = ShipModel.Build();
        model.Root.Transform.SetParent(o.Transform, false);
        var ship = o.AddComponent<Vehicle>();
        ship.travelData = fare;
        ship.secondContinentSpawnIndexes = farSpawnIndexes;
        ship.wayPoints = route;

        var deck = new SceneObject("Deck", o.Transform) { Layer = PhysicsLayers.Vehicle };
        // Lowering the centre by half the 0.3 thickness puts the collider's top face exactly at
        // DeckHeight, level with the helm; change both numbers together.
        deck.Transform.LocalPosition = new Vector3(0f, ShipModel.DeckHeight - 0.15f, -0.1f);
        deck.AddComponent<BoxCollider>().Size = new Vector3(ShipModel.Beam - 0.3f, 0.3f, ShipModel.Length - 0.6f);

        var use = new SceneObject("Helm", o.Transform);
        use.Transform.LocalPosition = new Vector3(0f, ShipModel.DeckHeight, 0.2f);
        ship.interactableObject = use;
        ship.interactionInactiveCollider = ConstructionSite.Touch(use.Transform, "Near", NearRadius, TouchHeight);
        ship.interactionActiveCollider = ConstructionSite.Touch(use.Transform, "Around", AroundRadius, TouchHeight);
        // Only the 1.2 touch starts live; the 2.2 one leaves a unit of slack once the hero has
        // come in.
        ship.interactionActiveCollider.Enabled = false;

        ship.vehicleUi = Panel(o.Transform);
        // Set in world space because the billboard point belongs to the model's hierarchy while
        // the panel hangs from the ship's root.
        ship.vehicleUi.Transform.Position = model.Billboard.Position;
        ship.billboard = new Optional<Transform?>(ship.vehicleUi.Transform, true);
        return ship;
    }

    static VehicleUI Panel(Transform parent)
    {
        var root = new SceneObject("SailPanel", parent);
        var canvas = root.AddComponent<Canvas>();
        canvas.Mode = CanvasMode.World;
        canvas.RectTransform.SizeDelta = ButtonSize;
        // At 0.0245 * 1.4 = 0.0343 per unit, the 84 by 58 button spans about 2.9 by 2 world units.
        root.Transform.LocalScale = new Vector3(RefineryPanel.WorldPerUnit * 1.4f);
        var ui = root.AddComponent<VehicleUI>();
        ui.enoughResourcesColor = Palette.White;
        ui.notEnoughResourcesColor = Tint.Hex("FF4560");

        var holder = Rect(root.Transform, "SailButton");
        Place(holder, new Vector2(0.5f), Vector2.Zero, ButtonSize);
        // Zero scale hides the button inside too; the animator added to this holder below has to
        // scale it up.
        holder.Transform.LocalScale = Vector3.Zero;
        var button = CardArt.CardButton(holder.Transform, "Button", Tint.Hex("3D8BFF"), ButtonSize, 14f);
        button.OnClick.AddListener(ui.MoveButton);
        var face = button.Face!.Transform;
        ui.travelTitleText = Text(face, "Title", "", TitleSize, new Vector2(ButtonSize.X - 6f, 26f));
        Place(ui.travelTitleText.RectTransform, new Vector2(0.5f, 1f), new Vector2(0f, -2f), new Vector2(ButtonSize.X - 6f, 26f), new Vector2(0.5f, 1f));
        ui.travelCostText = Text(face, "Cost", "", CostSize, new Vector2(ButtonSize.X - 6f, 22f));
        Place(ui.travelCostText.RectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(ButtonSize.X - 6f, 22f), new Vector2(0.5f, 0f));
        var animator = holder.Object.AddComponent<Animator>();
        animator.Controller = PanelMotion.Button;
        ui.travelButtonObject = holder.Object;
        ui.travelButtonAnimator = animator;
        return ui;
    }
}
