namespace Orbwright.Foundation;

/// <summary>Tells missing references and destroyed engine objects apart from live ones.</summary>
internal static class EngineObjects
{
    public static bool IsGone(object? item) => item switch
    {
        null => true,
        SceneObject sceneObject => !sceneObject.IsAlive,
        Component component => !component.IsAlive,
        _ => false,
    };
}
