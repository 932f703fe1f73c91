namespace Orbwright.Engine;

/// <summary>A template seen through the component on its root, for callers that want that component.</summary>
public sealed class Template<T>
    where T : Component
{
    public Template(string name, Func<T> recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        Untyped = new Template(name, () => recipe().Object);
    }

    public Template Untyped { get; }

    public string Name => Untyped.Name;

    public T Prototype => Root(Untyped.Prototype);

    public T Instantiate(Transform? parent = null) => Root(Untyped.Instantiate(parent));

    public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Root(Untyped.Instantiate(position, rotation, parent));

    public static implicit operator Template(Template<T> template) => template?.Untyped!;

    public override string ToString() => Name;

    private T Root(SceneObject root)
    {
        // A copy may have destroyed itself while waking; it still hands back its component.
        foreach (var c in root.Components)
        {
            if (c is T found)
            {
                return found;
            }
        }

        throw new InvalidOperationException($"The root of template \"{Name}\" has no {typeof(T).Name}.");
    }
}
