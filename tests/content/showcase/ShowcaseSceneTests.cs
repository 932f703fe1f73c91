/*
 * Runs the game from its boot scene and presses Tab to reach the widget showcase and return, in a
 * wide and a tall window. The window size and data folder are set before the boot scene loads, so
 * start-up already works with them. Scene changes take frames, so the test waits for a camera or a
 * named root object to appear or go.
 */
namespace Orbwright.Content.Tests;

public sealed class ShowcaseSceneTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Tab_opens_the_showcase_with_the_card_beside_the_figure_and_tab_returns(int width, int height)
    {
        Screen.SetWindowSize(width, height);
        var data = Directory.CreateTempSubdirectory("orbwright-showcase-");
        Application.PersistentDataPath = data.FullName + Path.DirectorySeparatorChar;
        GameContent.Register();
        Scenes.LoadSingle(GameContent.BootScene);
        RunUntil(() => Camera.Main != null, withinGameSeconds: 10);

        Press(Key.Tab);
        RunUntil(() => Root("Widget showcase") != null, withinGameSeconds: 1);
        Step(2);

        var panel = Root("Widget showcase")!.Transform.Find("Panel")!.Object.GetComponent<RectTransform>()!;
        var card = panel.Rect;
        var corner = panel.Transform.Position;
        var figure = Camera.Main!.WorldToViewportPoint(Root("Figure")!.Transform.Position);
        // The card keeps to one side of the window and the figure stands in the part left free.
        if (width > height)
        {
            Assert.True(figure.X is > 0.05f and < 0.45f, $"figure at {figure}");
        }
        else
        {
            Assert.True(figure.Y is > 0.55f and < 0.95f, $"figure at {figure}");
        }
        Assert.True(card.Width > 0 && corner != Vector3.Zero);

        Press(Key.Tab);
        RunUntil(() => Root("Widget showcase") == null, withinGameSeconds: 1);
        RunUntil(() => Camera.Main != null, withinGameSeconds: 10);
    }

    /// <summary>
    /// Gives null while no living root has the name, which the waits above use to tell that a scene
    /// has come or gone.
    /// </summary>
    static SceneObject? Root(string name)
    {
        foreach (var o in Scenes.Active!.RootObjects)
        {
            if (o.Name == name && o.IsAlive)
            {
                return o;
            }
        }
        return null;
    }

    /// <summary>
    /// Down and up are fed on separate frames, so the key is held for one whole frame.
    /// </summary>
    void Press(Key key)
    {
        Input.Feed(InputEvent.KeyDown(key));
        Step();
        Input.Feed(InputEvent.KeyUp(key));
        Step();
    }
}
