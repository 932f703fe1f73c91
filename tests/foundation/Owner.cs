namespace Orbwright.Foundation.Tests;

/// <summary>A bare component to run sequences on.</summary>
internal sealed class Owner : Component
{
    public static Owner Make(string name = "Owner") => new SceneObject(name).AddComponent<Owner>();
}
