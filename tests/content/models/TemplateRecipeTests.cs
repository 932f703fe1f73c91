/*
 * Checks that four model builders can each be the recipe of a Template. The prototype must belong
 * to no scene, and two copies made from it must share one controller, reach the same state and
 * have left Spawn after a second of running.
 */
namespace Orbwright.Content.Tests;

public sealed class TemplateRecipeTests : EngineTest
{
    public static TheoryData<string> Recipes => ["Hero", "Axe", "Helmet", "Health bar"];

    /// <summary>
    /// "Health bar" takes the default arm, so a name added to Recipes without an arm of its own
    /// would test the health bar again.
    /// </summary>
    static SceneObject Build(string name) => name switch
    {
        "Hero" => HeroModel.Build().Root,
        "Axe" => GearModels.Axe().Root,
        "Helmet" => GearModels.Helmet().Root,
        _ => HealthBar.Build().Canvas.Transform.Parent!.Parent!.Object,
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Each_builder_serves_as_a_template_recipe_whose_copies_play_on_their_own(string name)
    {
        var template = new Template(name, () => Build(name));
        Assert.Null(template.Prototype.Scene);
        var a = template.Instantiate();
        var b = template.Instantiate(new Vector3(5f, 0f, 0f), Quaternion.Identity);
        RunFor(1.0);
        var animatorA = a.GetComponent<Animator>()!;
        var animatorB = b.GetComponent<Animator>()!;
        Assert.NotNull(animatorA.Controller);
        Assert.Same(animatorA.Controller, animatorB.Controller);
        Assert.Equal(animatorA.CurrentState().Name, animatorB.CurrentState().Name);
        Assert.NotEqual("Spawn", animatorA.CurrentState().Name);
    }
}
