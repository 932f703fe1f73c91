namespace Orbwright.Engine;

/// <summary>
/// A recipe for a tree of objects. Each copy runs the recipe again, so references and bindings
/// inside a copy are right by construction; nothing is cloned. The tree is built asleep, given its
/// parent and pose, and only then woken. One prototype, built on first need, is never woken.
/// </summary>
public sealed class Template
{
    private readonly Func<SceneObject> recipe;
    private SceneObject? prototype;

    public Template(string name, Func<SceneObject> recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        Name = name;
        this.recipe = recipe;
    }

    public string Name { get; }

    /// <summary>The never-woken copy whose components code may read; it lives in no scene.</summary>
    public SceneObject Prototype => prototype ??= Build(true);

    /// <summary>A copy under <paramref name="parent"/>, keeping the recipe's local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var root = Build(false);
        Place(root, parent);
        return Finish(root);
    }

    /// <summary>A copy at a world position and rotation, under <paramref name="parent"/>.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var root = Build(false);
        Place(root, parent);
        root.Transform.SetPositionAndRotation(position, rotation);
        return Finish(root);
    }

    public override string ToString() => Name;

    internal static void ResetBuilding() => TemplateBuild.Clear();

    private static void Place(SceneObject root, Transform? parent)
    {
        if (parent != null)
        {
            root.Transform.SetParent(parent, false);
        }
    }

    private static SceneObject Finish(SceneObject root)
    {
        // A copy made inside another recipe wakes with the outer copy.
        if (TemplateBuild.Depth > 0)
        {
            return root;
        }

        var scene = root.Transform.Parent?.Object.Scene;
        if (root.Transform.Parent == null)
        {
            scene = Scenes.Building ?? Scenes.ActiveOrDefault;
            scene?.AddRoot(root);
            if (Scenes.Building != null)
            {
                Lifecycle.SetScene(root, scene);
                return root;
            }
        }
        else if (root.Transform.Parent.Object.Held)
        {
            // Under a sleeping parent (a scene still being built): it wakes with that parent.
            Lifecycle.SetScene(root, scene);
            return root;
        }

        Lifecycle.Wake(root, scene);
        return root;
    }

    private SceneObject Build(bool asPrototype)
    {
        TemplateBuild.Push(new TemplateBuild(this, asPrototype));
        SceneObject root;
        try
        {
            root = recipe();
        }
        finally
        {
            TemplateBuild.Pop();
        }

        if (root == null || root.Template != this || !root.Held)
        {
            throw new InvalidOperationException($"The recipe of template \"{Name}\" must return a new object it built.");
        }

        if (root.Transform.Parent != null)
        {
            root.Transform.SetParent(null, false);
        }

        return root;
    }
}
