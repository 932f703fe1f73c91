/*
 * Checks the marker that follows the pointer and the separate selector that rides on a chosen
 * object. Each test builds a DemoRig, runs one frame and then drives rig.Pointer directly. The
 * setPointer forms place, turn and scale the marker and set its status, unless setMode holds one;
 * setSelected and Deselect move the selector between the chosen object and the pointer.
 */
namespace Orbwright.PlanetGrid.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void A_held_mode_keeps_its_sprite_while_the_marker_moves()
    {
        var rig = new DemoRig(0);
        Step();
        var pointer = rig.Pointer;
        pointer.setMode(PointerStatus.BUSY);
        // The held mode blocks the new status and its sprite, but position and up direction are
        // still applied.
        pointer.setPointer(PointerStatus.TILE, new Vector3(1, 2, 3), Vector3.UnitX);
        Assert.Equal(PointerStatus.BUSY, pointer.status);
        Assert.Same(rig.Sprites[2], pointer.ptrRenderer!.Sprite);
        Assert.Equal(new Vector3(1, 2, 3), pointer.ptr!.Position);
        Assert.True(Vectors.Approximately(Vector3.UnitX, pointer.ptr.Up));

        pointer.clearMode();
        pointer.setPointer(PointerStatus.TARGETED, Vector3.One);
        Assert.Equal(PointerStatus.TARGETED, pointer.status);
        Assert.Same(rig.Sprites[5], pointer.ptrRenderer.Sprite);
    }

    [Fact]
    public void The_placing_forms_stand_the_marker_up_as_asked()
    {
        var rig = new DemoRig(0);
        Step();
        var pointer = rig.Pointer;
        pointer.planetTransform = rig.Planet.Transform;
        // With the planet off the origin, up must be measured from its centre: (10, -10, 0) - (0,
        // -10, 0) points along +X.
        rig.Planet.Transform.Position = new Vector3(0, -10, 0);
        pointer.setPointer(PointerStatus.SELECTED, new Vector3(10, -10, 0));
        Assert.True(Vectors.Approximately(Vector3.UnitX, pointer.ptr!.Up));

        var stand = new SceneObject("Stand");
        stand.Transform.SetPositionAndRotation(new Vector3(4, 5, 6), Rotations.Euler(0, 0, 90));
        pointer.setPointer(PointerStatus.BUILD_OK, stand.Transform);
        Assert.Equal(stand.Transform.Position, pointer.ptr.Position);
        Assert.True(Vectors.Approximately(stand.Transform.Up, pointer.ptr.Up));
        Assert.Equal(PointerStatus.BUILD_OK, pointer.status);

        // The factor multiplies the scale the marker already has, so two calls with 2 give 4. Up
        // is +Z, the direction from the world origin; measured from the planet's centre it would
        // lie along (0, 10, 3).
        pointer.setPointer(PointerStatus.TILE, new Vector3(0, 0, 3), Vector3.Zero, 2f);
        pointer.setPointer(PointerStatus.TILE, new Vector3(0, 0, 3), Vector3.Zero, 2f);
        Assert.Equal(new Vector3(4f), pointer.ptr.LocalScale);
        Assert.True(Vectors.Approximately(Vector3.UnitZ, pointer.ptr.Up));
    }

    [Fact]
    public void Markers_spin_about_their_own_up_while_shown()
    {
        var rig = new DemoRig(0);
        Step();
        var pointer = rig.Pointer;
        pointer.setPointer(PointerStatus.TILE, Vector3.Zero, Vector3.UnitX);
        var forward = pointer.ptr!.Forward;
        var selectorForward = pointer.selector!.Forward;
        RunFor(1);
        // Forward is at right angles to the spin axis, so the angle between the two readings is
        // the full turn of 25 degrees in one second. The selector is not shown and must stand
        // still.
        Assert.Equal(25f, Vectors.Angle(forward, pointer.ptr.Forward), 0);
        Assert.True(Vectors.Approximately(Vector3.UnitX, pointer.ptr.Up));
        Assert.Equal(selectorForward, pointer.selector.Forward);

        pointer.unsetPointer();
        forward = pointer.ptr.Forward;
        RunFor(0.5);
        Assert.Equal(forward, pointer.ptr.Forward);
    }

    [Fact]
    public void The_selection_marker_rides_on_its_object_until_deselected()
    {
        var rig = new DemoRig(0);
        Step();
        var pointer = rig.Pointer;
        var tile = rig.Planet.tiles[3];
        pointer.setSelected(PointerStatus.SELECTED, tile.FaceCenter, tile.Transform);
        Assert.True(pointer.selecting);
        Assert.True(pointer.selectorRenderer!.Enabled);
        Assert.Same(rig.Sprites[1], pointer.selectorRenderer.Sprite);
        Assert.Same(tile.Transform, pointer.selector!.Parent);
        Assert.Same(tile.Transform, pointer.selectedObj);
        Assert.True(Vectors.Approximately(Vector3.Normalize(tile.FaceCenter), pointer.selector.Up));

        // An odd scale is set on purpose, to show that Deselect puts it back to one.
        pointer.selector.LocalScale = new Vector3(3);
        pointer.Deselect();
        Assert.False(pointer.selecting);
        Assert.False(pointer.selectorRenderer.Enabled);
        Assert.Same(pointer.Transform, pointer.selector.Parent);
        Assert.Equal(Vector3.One, pointer.selector.LocalScale);
        Assert.Null(pointer.selectedObj);
        // Going back to its old parent must not move the selector in the world.
        Assert.True(Vectors.Approximately(tile.FaceCenter, pointer.selector.Position));
    }
}
