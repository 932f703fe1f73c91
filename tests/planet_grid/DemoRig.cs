/*
 * Wires up a complete navigation scene and offers helpers for choosing a tile, finding its pixel
 * and placing the unit. The constructor builds the planet first, because the unit and the camera
 * refer to it. It steps no frame, so a test can still change the parts or feed input before the
 * first one.
 */
namespace Orbwright.PlanetGrid.Tests;

/// <summary>The navigation demo as a scene would hold it: a planet at the origin, the pointer, the unit and an orbit camera.</summary>
internal sealed class DemoRig
{
    public DemoRig(int detail = 2)
    {
        Planet = Planets.Unbuilt(detail);
        // Set before the build, which places the grid's vertices at this distance from the centre;
        // with the camera at 15 that leaves 10 units between them.
        Planet.tileScale = 5;
        Planet.BuildPlanet();
        Navigation = Planet.navManager!;
        Navigation.pathRenderer = new SceneObject("Path").AddComponent<LineRenderer>();

        var pointerObject = new SceneObject("Pointer");
        Pointer = pointerObject.AddComponent<Pointer>();
        Pointer.ptr = new SceneObject("Hover", pointerObject.Transform).Transform;
        Pointer.selector = new SceneObject("Selection", pointerObject.Transform).Transform;
        Pointer.ptrRenderer = Pointer.ptr.Object.AddComponent<SpriteRenderer>();
        Pointer.selectorRenderer = Pointer.selector.Object.AddComponent<SpriteRenderer>();
        // Six separate sprites let a test tell by reference which pointer state is being shown.
        Sprites = new Sprite[6];
        for (int i = 0; i < Sprites.Length; i++)
        {
            Sprites[i] = Sprite.Create(new Texture2D(4, 4), new Vector2(0.5f, 0.5f));
        }

        (Pointer.defaultPointer, Pointer.selectedPointer, Pointer.busyPointer) = (Sprites[0], Sprites[1], Sprites[2]);
        (Pointer.buildValidPtr, Pointer.buildInvalidPtr, Pointer.targetedPtr) = (Sprites[3], Sprites[4], Sprites[5]);

        Unit = new SceneObject("Unit").AddComponent<MobileUnit>();
        Unit.parentPlanet = Planet;
        // At this speed a hop between neighbouring tiles takes half a second, which the walking
        // test relies on.
        Unit.moveSpeed = 2f;
        Demo = new SceneObject("Demo").AddComponent<NavigationDemo>();
        Demo.Unit = Unit;

        var cameraObject = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0, 0, -15);
        Camera = cameraObject.AddComponent<Camera>();
        Orbit = cameraObject.AddComponent<CameraController>();
        Orbit.target = Planet.Transform;
        Orbit.transitionSpeed = 1f;
    }

    public Hexsphere Planet { get; }
    public NavigationManager Navigation { get; }
    public Pointer Pointer { get; }
    public Sprite[] Sprites { get; }
    public MobileUnit Unit { get; }
    public NavigationDemo Demo { get; }
    public Camera Camera { get; }
    public CameraController Orbit { get; }

    /// <summary>The open tile whose face looks most straight at the camera.</summary>
    public Tile Facing(Vector3 direction) =>
        Planet.tiles.Where(t => t.navigable).MaxBy(t => Vector3.Dot(Vector3.Normalize(t.Transform.Position), Vector3.Normalize(direction)))!;

    /// <summary>
    /// Gives the pixel to feed as pointer input, dropping the depth. It does not check whether the
    /// planet hides the tile, so the tile should be on the side facing the camera.
    /// </summary>
    public Vector2 PixelOf(Tile tile)
    {
        var p = Camera.WorldToScreenPoint(tile.FaceCenter);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Sets the tile and the position together, so that a later walk starts from where the unit
    /// stands; setting only one would leave the two disagreeing.
    /// </summary>
    public void StandOn(Tile tile)
    {
        Unit.currentTile = tile;
        Unit.Transform.Position = tile.FaceCenter;
    }
}
