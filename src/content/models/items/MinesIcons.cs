namespace Orbwright.Content;

/// <summary>The icons of what the mine adds, drawn like the others: a cut ruby and the guardian's golden key.</summary>
public static class MinesIcons
{
    static readonly Lazy<(Sprite Ruby, Sprite Key)> Icons = new(Draw);

    static readonly Color ruby = Tint.Hex("FF3D6E");
    static readonly Color rubyLight = Tint.Hex("FF8AA8");
    static readonly Color keyShade = Tint.Hex("E09A1E");

    /// <summary>Makes the icons known to labels by the names sprite tags use.</summary>
    public static void RegisterTextSprites()
    {
        var icons = Icons.Value;
        TextSprites.Register(MinesEconomy.Ruby, icons.Ruby);
        TextSprites.Register(MinesEconomy.Key, icons.Key);
    }

    static (Sprite, Sprite) Draw() => (
        IconArt.Paint(MinesEconomy.Ruby, p =>
        {
            // A gem cut flat on top: a wide crown over a point, lit on its upper facets.
            var q = new Vector2(MathF.Abs(p.X), p.Y);
            float crown = MathF.Max(MathF.Max(q.X - 44f, q.Y - 22f), (q.X * 0.6f) - q.Y - 14f);
            float point = MathF.Max((q.X * 0.9f) + (-q.Y * 0.62f) - 40f, q.Y - 6f);
            float d = MathF.Min(MathF.Max(crown, -q.Y - 6f), MathF.Max(point, -q.Y - 46f));
            return (d, p.Y > 6f ? rubyLight : ruby);
        }),
        IconArt.Paint(MinesEconomy.Key, p =>
        {
            // A ring bow on the left and a bit with two teeth on the right, tipped up a little.
            var q = IconArt.Rotate(p, 0.35f);
            float bow = MathF.Abs(Vector2.Distance(q, new Vector2(-26f, 0f)) - 16f) - 9f;
            float shank = IconArt.Box(q - new Vector2(14f, 0f), new Vector2(30f, 7f), 3f);
            float teeth = MathF.Min(IconArt.Box(q - new Vector2(34f, -13f), new Vector2(6f, 9f), 2f), IconArt.Box(q - new Vector2(20f, -11f), new Vector2(5f, 7f), 2f));
            float d = MathF.Min(bow, MathF.Min(shank, teeth));
            return (d, q.Y > 2f ? Palette.Gold : keyShade);
        }));
}
