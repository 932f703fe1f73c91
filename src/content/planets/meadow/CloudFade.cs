namespace Orbwright.Content;

/// <summary>
/// Dissolves the clouds that drift into the main camera's view of what it looks at, so a cloud never
/// hides the player: a cloud within a few units of the line from the camera to its aim fades out.
/// </summary>
public sealed class CloudFade : Component
{
    /// <summary>The length of the line of sight kept clear, and the distances from it where a cloud is gone and whole.</summary>
    const float Sight = 32f, Gone = 4f, Whole = 8f;

    /// <summary>Below this change a cloud's fade is not written again.</summary>
    const float Step = 0.02f;

    static readonly int visibility = ShaderProperty.Id("_Visibility");

    readonly List<MeshRenderer> clouds = [];
    readonly PropertyBlock block = new();
    float[] shown = [];

    protected override void OnStart()
    {
        Object.GetComponentsInChildren(clouds);
        shown = new float[clouds.Count];
        Array.Fill(shown, 1f);
    }

    protected override void OnLateFrame()
    {
        var camera = Camera.Main;
        if (camera == null)
            return;
        var from = camera.Transform.Position;
        var along = camera.Transform.Forward;
        for (int i = 0; i < clouds.Count; i++)
        {
            var p = clouds[i].Transform.Position - from;
            float t = Math.Clamp(Vector3.Dot(p, along), 0f, Sight);
            float off = (p - along * t).Length();
            float v = Math.Clamp((off - Gone) / (Whole - Gone), 0f, 1f);
            if (MathF.Abs(v - shown[i]) < Step && v is > 0f and < 1f)
                continue;
            if (v == shown[i])
                continue;
            shown[i] = v;
            block.SetFloat(visibility, v);
            clouds[i].SetPropertyBlock(block);
        }
    }
}
