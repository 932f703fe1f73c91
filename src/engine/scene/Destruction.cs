namespace Orbwright.Engine;

/// <summary>Objects and components whose destruction waits for the end of the frame.</summary>
internal static class Destruction
{
    private static readonly List<SceneObject> Objects = [];
    private static readonly List<Component> Components = [];

    public static void Queue(SceneObject o) => Objects.Add(o);

    public static void Queue(Component c) => Components.Add(c);

    public static void Flush()
    {
        // A destroy hook may destroy more; those go in this same pass.
        while (Objects.Count > 0 || Components.Count > 0)
        {
            for (var i = 0; i < Components.Count; i++)
            {
                Component.DestroyImmediate(Components[i]);
            }

            Components.Clear();
            for (var i = 0; i < Objects.Count; i++)
            {
                SceneObject.DestroyImmediate(Objects[i]);
            }

            Objects.Clear();
        }
    }

    public static void Reset()
    {
        Objects.Clear();
        Components.Clear();
    }
}
