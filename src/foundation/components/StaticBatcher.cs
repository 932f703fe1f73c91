namespace Orbwright.Foundation;

/// <summary>Has the engine merge the still meshes under a root for drawing, at a moment content chooses.</summary>
public sealed class StaticBatcher : Component
{
    public BatchOnType batchOn;

    /// <summary>The root whose meshes are merged; this object when unset.</summary>
    public SceneObject? batchRoot;

    /// <summary>Merges the meshes under the root; ones already merged stay as they are.</summary>
    public void Batch() => StaticBatching.Combine(batchRoot ?? Object);

    protected override void OnCreated()
    {
        if (batchOn == BatchOnType.OnCreated) Batch();
    }

    protected override void OnStart()
    {
        if (batchOn == BatchOnType.OnStart) Batch();
    }

    protected override void OnEnabled()
    {
        if (batchOn == BatchOnType.OnEnabled) Batch();
    }
}
