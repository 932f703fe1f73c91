/*
 * Loads the meadow scene through the scene registry, runs the engine until a main camera exists,
 * and inspects the draw list of the resulting frame. It checks what was submitted for drawing
 * rather than rendered pixels, then projects points through the camera to confirm which way the
 * axes run on screen.
 */
namespace Orbwright.Content.Tests;

public sealed class MeadowTestSceneTests : EngineTest
{
    [Fact]
    public void The_meadow_preview_shows_a_lit_shadowed_fogged_planet_under_the_sky()
    {
        Scenes.Register("Meadow preview", _ => MeadowTestScene.Build());
        Scenes.LoadSingle("Meadow preview");
        RunUntil(() => Camera.Main != null, withinGameSeconds: 1);
        // The wait ends as soon as the camera exists, so one more step is taken before the draw
        // list is read.
        Step();

        var list = DrawList.Current;
        var pass = Assert.Single(list.Passes);
        Assert.Equal(CameraClearMode.Skybox, pass.ClearMode);
        Assert.Equal(ShaderNames.Sky, pass.Sky?.ShaderName);
        Assert.True(list.Lighting.Fog);
        Assert.Equal(30f, list.Lighting.PlanetRadius);
        Assert.True(list.Shadow.Enabled);
        Assert.NotEmpty(list.Shadow.Casters);
        Assert.Contains(pass.Opaque, i => i.Mesh.Name == "Planet ground");
        Assert.Contains(pass.Opaque, i => i.Mesh.Name == "Hero head");
        Assert.Contains(pass.Opaque, i => i.Mesh.Name == "Axe");
        Assert.Contains(pass.Opaque, i => i.Material.ShaderName == ShaderNames.Water);
        Assert.Contains(pass.Opaque, i => i.InstanceCount > 1);

        // The hero stands at the feet, in front of the camera: +x to the right on screen, +z away.
        var camera = Camera.Main!;
        var feet = camera.WorldToScreenPoint(MeadowTestScene.Feet);
        var right = camera.WorldToScreenPoint(MeadowTestScene.Feet + Vector3.UnitX);
        var away = camera.WorldToScreenPoint(MeadowTestScene.Feet + Vector3.UnitZ);
        Assert.True(right.X > feet.X + 10);
        // Screen Y grows upward here and Z is the depth, so a point farther off on the ground must
        // be both higher and deeper.
        Assert.True(away.Y > feet.Y + 5 && away.Z > feet.Z);
    }
}
