namespace Orbwright.Content;

/// <summary>Flat drawn icons, with the ink outline, of what the forest planet yields: toadstool, amethyst and steel.</summary>
public static class ForestIcons
{
    static readonly Lazy<(Sprite Mushroom, Sprite Amethyst, Sprite Steel)> Icons = new(Draw);

    /// <summary>Makes the icons known to labels by the names sprite tags use.</summary>
    public static void RegisterTextSprites()
    {
        var icons = Icons.Value;
        TextSprites.Register(GreenwoodEconomy.Mushroom, icons.Mushroom);
        TextSprites.Register(GreenwoodEconomy.Amethyst, icons.Amethyst);
        TextSprites.Register(GreenwoodEconomy.Steel, icons.Steel);
    }

    static (Sprite, Sprite, Sprite) Draw() => (
        IconArt.Paint(GreenwoodEconomy.Mushroom, p =>
        {
            // A domed cap with cream spots over a short stem.
            float cap = MathF.Max(Vector2.Distance(p, new Vector2(0f, -4f)) - 44f, -4f - p.Y);
            float stem = IconArt.Box(p - new Vector2(0f, -26f), new Vector2(16f, 24f), 8f);
            float spot = MathF.Min(Vector2.Distance(p, new Vector2(-18f, 18f)) - 7f, Vector2.Distance(p, new Vector2(14f, 26f)) - 6f);
            if (cap < 0f)
                return (cap, spot < 0f ? Palette.Cream : p.Y > 22f ? ForestLook.CapLight : ForestLook.Cap);
            return (MathF.Min(cap, stem), Palette.Cream);
        }),
        IconArt.Paint(GreenwoodEconomy.Amethyst, p =>
        {
            // A six-sided crystal standing on its point, lit on its left facets.
            var q = new Vector2(MathF.Abs(p.X), p.Y);
            float d = MathF.Max(MathF.Max(q.X - 30f, (q.X * 0.8f) + (q.Y * 0.6f) - 34f), (q.X * 0.5f) - (q.Y * 0.87f) - 30f);
            return (d, p.X < 0f ? ForestLook.CapLight : ForestLook.Cap);
        }),
        IconArt.Paint(GreenwoodEconomy.Steel, p =>
        {
            var q = IconArt.Rotate(p, 0.25f);
            float bar = IconArt.Box(q, new Vector2(48f, 20f), 6f);
            return (bar, q.Y > 6f ? Tint.Hex("A8C4FF") : Tint.Hex("5A78C8"));
        }));
}
