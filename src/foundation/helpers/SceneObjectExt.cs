namespace Orbwright.Foundation;

/// <summary>Layer tests and null-safe edits of scene objects.</summary>
public static class SceneObjectExt
{
    /// <summary>Whether bit <paramref name="layer"/> (taken modulo 32) is set in the mask.</summary>
    public static bool LayerMaskContainsLayer(int layerMask, int layer) => (layerMask | (1 << layer)) == layerMask;

    /// <summary>Sets the layer on the object, then depth first on every descendant.</summary>
    public static void SetLayerRecursive(this SceneObject? sceneObject, int layer)
    {
        if (!sceneObject.Exists()) return;
        sceneObject.Layer = layer;
        var transform = sceneObject.Transform;
        for (var i = 0; i < transform.ChildCount; i++) transform.GetChild(i).Object.SetLayerRecursive(layer);
    }

    public static void TrySetActive(this SceneObject? sceneObject, bool on)
    {
        if (sceneObject.Exists()) sceneObject.SetActive(on);
    }
}
