namespace Orbwright.Content;

/// <summary>Swaps the whole scene for another one when a key is pressed.</summary>
public sealed class SceneToggle : Component
{
    public Key Key { get; set; } = Key.Tab;

    /// <summary>The key of the scene to load in place of this one.</summary>
    public string Target { get; set; } = GameContent.BootScene;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key))
        {
            Scenes.LoadSingle(Target);
        }
    }

    /// <summary>Adds a toggle on an object of its own in the scene being built.</summary>
    public static SceneToggle Add(string target)
    {
        var toggle = new SceneObject("Scene toggle").AddComponent<SceneToggle>();
        toggle.Target = target;
        return toggle;
    }
}
