namespace Orbwright.Foundation;

// Inside the game's namespaces the bare name is the engine namespace.
using Engine = Orbwright.Engine.Engine;

/// <summary>
/// Where finished objects that are not pooled go: hidden under one holder of the game scene and
/// destroyed with that scene, never here.
/// </summary>
public static class TrashManager
{
    static TrashManager() => Engine.Resetting += () => trashHolder = null;

    public static Transform? trashHolder { get; private set; }

    public static void Initialize(Transform trashTransform) => trashHolder = trashTransform;

    public static void Trash(SceneObject sceneObject, bool disable = true) => Trash(sceneObject, sceneObject.Transform, disable);

    public static void Trash(Transform transform, bool disable = true) => Trash(transform.Object, transform, disable);

    private static void Trash(SceneObject sceneObject, Transform transform, bool disable)
    {
        if (disable) sceneObject.SetActive(false);
        transform.SetParent(trashHolder, true);
    }
}
