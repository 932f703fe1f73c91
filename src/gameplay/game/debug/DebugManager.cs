namespace Orbwright.Game;

/// <summary>
/// Holds the debug profile for the game scene and says whether the debug mode is on: in a development
/// build, or when the remote switch for the debug panel is 1.
/// </summary>
public sealed class DebugManager : Component
{
    static DebugManager? instance;

    public DebugData debugProfile = new();

    static DebugManager() => Orbwright.Engine.Engine.Resetting += () => instance = null;

    /// <summary>The manager of the current game scene; one destroyed with its scene counts as none.</summary>
    public static DebugManager? I => instance.Exists() ? instance : null;

    public static bool DebugMode => Application.IsDevelopmentBuild || Remotes.Config.debugPanelEnabled == 1;

    public DebugData Profile => debugProfile;

    protected override void OnCreated()
    {
        if (I != null && I != this)
        {
            SceneObject.Destroy(Object);
            return;
        }

        instance = this;
    }
}
