namespace Orbwright.Foundation;

/// <summary>The moment a <see cref="StaticBatcher"/> merges its meshes.</summary>
public enum BatchOnType
{
    OnCreated = 0,
    OnStart = 1,
    OnEnabled = 2,
    Manual = 3,
}
