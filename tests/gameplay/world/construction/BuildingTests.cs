/*
 * Checks how construction sites turn their signs to the camera and how they enter and leave the
 * level's elements. The constructor sets up three sites: one whose sign takes the camera's
 * rotation, one whose sign turns only about the building's up axis, and one without a sign. Each
 * test boots the level first and then finds the sites by element index.
 */
using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Game.Tests.World;

public sealed class BuildingTests : EconomyTest
{
    public BuildingTests() => DressLevel = level =>
    {
        var screen = Site(level, 1, Stage((Wood, 1)));
        screen.billboard = new Optional<Transform?>(new SceneObject("Sign", screen.Transform).Transform, true);
        var upright = Site(level, 2, Stage((Wood, 1)));
        upright.billboard = new Optional<Transform?>(new SceneObject("Sign", upright.Transform).Transform, true);
        upright.billboardLookAt = false;
        Site(level, 3, Stage((Wood, 1)));
    };

    [Fact]
    public void BillboardsFaceTheCameraEitherFlatOrAboutTheBuildingsUp()
    {
        Boot();
        var cameras = CameraManager.I!;
        cameras.worldCamera.Transform.Rotation = Rotations.Euler(20f, 70f, 0f);
        cameras.worldCamera.Transform.Position = new Vector3(0f, TestLevel.Radius + 5f, 30f);
        Step(3);
        // Makes sure the camera is really turned; otherwise a sign that was never driven could
        // pass the next check.
        Assert.True(Rotations.Angle(Quaternion.Identity, cameras.WorldCameraRotation) > 1f);
        var screen = Find<Construction>(1);
        Assert.True(Rotations.Angle(cameras.WorldCameraRotation, screen.billboardTransform!.Rotation) < 0.5f);

        var upright = Find<Construction>(2);
        var sign = upright.billboardTransform!;
        var toCamera = cameras.worldCamera.Transform.Position - upright.Transform.Position;
        // Taking away the part along the building's up leaves the direction in its ground plane,
        // so the expected sign stays upright however high the camera is.
        var flat = toCamera - (Vector3.Dot(toCamera, upright.Transform.Up) * upright.Transform.Up);
        var expected = Rotations.LookRotation(flat, upright.Transform.Up) * Rotations.Euler(-90f, 0f, 0f);
        Assert.True(Rotations.Angle(expected, sign.Rotation) < 0.5f);
        Assert.Equal(Quaternion.Identity, Find<Construction>(3).Transform.Rotation);
    }

    [Fact]
    public void AHiddenBuildingIsNotDrivenAndABuildingWithoutGibPointUsesItself()
    {
        Boot();
        var site = Find<Construction>(3);
        Assert.Same(site.Transform, site.GibPoint);
        Assert.True(CurrentLevel.LevelElements.Contains(site));
        // Only the component is switched off here; that alone must take the site out of the list,
        // and switching it on must bring it back.
        site.Enabled = false;
        Assert.False(CurrentLevel.LevelElements.Contains(site));
        site.Enabled = true;
        Assert.True(CurrentLevel.LevelElements.Contains(site));
    }
}
