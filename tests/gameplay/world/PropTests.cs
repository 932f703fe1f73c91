/*
 * Checks how a prop takes its meshes and materials from a skin and how it is turned at random. The
 * skin tests build a bare prop with the Prop helper, call SetSkin with either skin data or an
 * environment, and compare what the parts hold afterwards. The rotation test seeds the shared
 * random generator before each SetOrientation, so that two draws can be compared.
 */
using Orbwright.World;

namespace Orbwright.Game.Tests;

public sealed class PropTests : GameTest
{
    /// <summary>
    /// Each part gets its renderer and collider on one child object, with the given number of empty
    /// material slots. With no parts the array is empty, which is enough for a test that only turns
    /// the prop.
    /// </summary>
    static Prop Prop(int parts, int slots = 1)
    {
        var prop = new SceneObject("Prop").AddComponent<Prop>();
        prop.key = "Tree";
        prop.parts = new Prop.PropPart[parts];
        for (int i = 0; i < parts; i++)
        {
            var renderer = new SceneObject("Part", prop.Transform).AddComponent<MeshRenderer>();
            renderer.SharedMaterials = new Material?[slots];
            prop.parts[i] = new Prop.PropPart { meshRenderer = renderer, collider = renderer.Object.AddComponent<MeshCollider>() };
        }

        return prop;
    }

    [Fact]
    public void ASkinWithFewerPartsChangesOnlyTheFirstPartsAndFillsEveryMaterialSlot()
    {
        var prop = Prop(parts: 2, slots: 3);
        var mesh = new Mesh("Pine");
        var bark = new Material("Bark");
        prop.SetSkin(new PropSkinData { parts = [new PropSkinPart { mesh = mesh, material = bark }] });
        Assert.Same(mesh, prop.parts[0].meshRenderer!.Mesh);
        Assert.Same(mesh, ((MeshCollider)prop.parts[0].collider!).Mesh);
        Assert.Equal([bark, bark, bark], prop.parts[0].meshRenderer!.SharedMaterials);
        Assert.Null(prop.parts[1].meshRenderer!.Mesh);
    }

    [Fact]
    public void TheSkinIsLookedUpUnderTheEnvironmentKeyThenTheDefaultKey()
    {
        var registry = new AssetData();
        StartAssetManager(registry);
        var pine = new Mesh("Pine");
        var oak = new Mesh("Oak");
        Orbwright.Engine.Assets.Register("SnowTree", () => new PropSkinData { parts = [new PropSkinPart { mesh = pine }] });
        Orbwright.Engine.Assets.Register("DefaultTree", () => new PropSkinData { parts = [new PropSkinPart { mesh = oak }] });
        var prop = Prop(parts: 1);

        // Registering a skin does not load it, so the first lookup fails. The message names the
        // joined key: "Snow" and "Tree" give "SnowTree".
        ExpectError("Prop Skin has not been not loaded SnowTree");
        prop.SetSkin(new EnvironmentData { key = "Snow" });
        Assert.Single(ExpectedErrors);

        AssetManager.LoadAsset<PropSkinData>("SnowTree", null);
        AssetManager.LoadAsset<PropSkinData>("DefaultTree", null);
        Step();
        prop.SetSkin(new EnvironmentData { key = "Snow" });
        Assert.Same(pine, prop.parts[0].meshRenderer!.Mesh);
        // Nothing is registered as "SandTree", so the lookup falls through to "DefaultTree" and
        // its oak mesh.
        prop.SetSkin(new EnvironmentData { key = "Sand" });
        Assert.Same(oak, prop.parts[0].meshRenderer!.Mesh);
        prop.SetSkin(new EnvironmentData { key = "" });
        Assert.Same(oak, prop.parts[0].meshRenderer!.Mesh);
    }

    [Fact]
    public void OnlyTheEnabledAxesAreDrawnAndTheSameSeedGivesTheSameTurn()
    {
        var prop = Prop(parts: 0);
        prop.Transform.Rotation = Rotations.Euler(10, 0, 30);
        // Only Y has an enabled range, so the 10 and 30 degrees on X and Z must survive the draw.
        prop.randomRotationY = new Optional<RangeF>(new RangeF(0, 360), true);
        Orbwright.Engine.Random.InitState(4);
        prop.SetOrientation();
        var angles = prop.Transform.EulerAngles;
        Assert.Equal(10, angles.X, 2);
        Assert.Equal(30, angles.Z, 2);
        var first = prop.Transform.Rotation;
        // Both the starting rotation and the seed are put back, since the second result depends on
        // each of them.
        prop.Transform.Rotation = Rotations.Euler(10, 0, 30);
        Orbwright.Engine.Random.InitState(4);
        prop.SetOrientation();
        Assert.True(Rotations.Approximately(first, prop.Transform.Rotation));
    }
}
