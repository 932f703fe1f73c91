namespace Orbwright.Content;

/// <summary>The flat drawn icon, with the ink outline, of what the sea's works make: the raft.</summary>
public static class SeaIcons
{
    static readonly Lazy<Sprite> Raft = new(Draw);

    public static void RegisterTextSprites() => TextSprites.Register(SeaEconomy.Raft, Raft.Value);

    /// <summary>Four logs side by side under a coral sail on a short mast.</summary>
    static Sprite Draw() => IconArt.Paint(SeaEconomy.Raft, p =>
    {
        float logs = float.MaxValue;
        foreach (float x in (ReadOnlySpan<float>)[-30f, -10f, 10f, 30f])
            logs = MathF.Min(logs, IconArt.Box(p - new Vector2(x, -26f), new Vector2(9f, 22f), 8f));
        float mast = IconArt.Box(p - new Vector2(-4f, 10f), new Vector2(3f, 34f), 2f);
        // The sail: right of the mast, under the line from its top down to the far end of its foot.
        float sail = MathF.Max(MathF.Max(-(p.X - 2f), -(p.Y + 2f)), (p.X * 0.8f) + (p.Y * 0.6f) - 30f);
        if (sail < 0f)
            return (sail, Palette.Coral);
        if (mast < 0f)
            return (mast, Palette.Bark);
        return (MathF.Min(logs, MathF.Min(mast, sail)), p.Y > -14f ? Palette.Plank : Palette.Wood);
    });
}
