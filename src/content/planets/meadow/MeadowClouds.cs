namespace Orbwright.Content;

/// <summary>
/// A loose ring of clouds tilted round the planet, under one holder at the centre: turning the holder
/// about its up makes them circle. A <see cref="Drift"/> beside them keeps them going on their own.
/// </summary>
public static class MeadowClouds
{
    public const int Count = 9;

    /// <summary>How far out the clouds float and how fast they circle, in degrees per second.</summary>
    public const float Height = 35.5f;
    public const float Speed = 2.5f;

    static Mesh? cloud;

    public static Transform Build(SceneObject root)
    {
        var mesh = cloud ??= ModelParts.Build("Cloud", Nature.Cloud, 11);
        var holder = ModelParts.Part("Clouds", root.Transform, Vector3.Zero, null, Rotations.Euler(18f, 0f, -12f));
        var random = new System.Random(4);
        for (int i = 0; i < Count; i++)
        {
            float along = (i + (float)random.NextDouble() * 0.5f) * MathF.Tau / Count;
            float lift = ((float)random.NextDouble() - 0.5f) * 0.9f;
            var up = Vector3.Normalize(new Vector3(MathF.Cos(along), lift, MathF.Sin(along)));
            var o = ModelParts.Part("Cloud", holder, up * (Height + (float)random.NextDouble() * 2.5f), mesh, MeadowDressing.HexFrame(up) * Rotations.Euler(0f, (float)random.NextDouble() * 360f, 0f));
            o.LocalScale = new Vector3(0.8f + (float)random.NextDouble() * 0.6f);
            o.Object.GetComponent<MeshRenderer>()!.CastShadows = false;
        }
        holder.Object.AddComponent<Drift>().DegreesPerSecond = Speed;
        holder.Object.AddComponent<CloudFade>();
        return holder;
    }
}
