using static Orbwright.Content.InterfacePainter;

namespace Orbwright.Content;

/// <summary>
/// The pictures of the game's own controls, drawn once at run time: pause bars, a gear, a backpack,
/// the joystick's ring and knob, the loading bar's fill and the sky behind the loading screen.
/// </summary>
public static class InterfaceIcons
{
    const int IconSize = 128;
    const float IconOutline = 8f;
    const int JoystickSize = 256;

    static readonly Color Glass = Tint.WithAlpha(Palette.White, 0.28f);
    static readonly Color Flap = Tint.Hex("2FB8A8");
    static readonly Color Pack = Tint.Hex("F07A3A");

    static readonly Lazy<Sprite> PauseIcon = new(() => Paint("Pause icon", IconSize, IconOutline, p =>
        (MathF.Min(Box(p, new Vector2(-15f, 0f), new Vector2(9f, 30f), 5f), Box(p, new Vector2(15f, 0f), new Vector2(9f, 30f), 5f)), Palette.White)));

    static readonly Lazy<Sprite> GearIcon = new(() => Paint("Gear icon", IconSize, IconOutline, p =>
    {
        // Eight square-ish teeth round a disc, with a hole in the middle.
        float angle = MathF.Atan2(p.Y, p.X);
        float teeth = Math.Clamp(MathF.Cos(angle * 8f) * 3f, -1f, 1f);
        float rim = (p.Length() - (35f + 8f * teeth)) * 0.8f;
        return (MathF.Max(rim, 13f - p.Length()), Palette.White);
    }));

    static readonly Lazy<Sprite> BackpackIcon = new(() => Paint("Backpack icon", IconSize, IconOutline, p =>
    {
        float handle = MathF.Abs(Circle(p, new Vector2(0f, 38f), 12f)) - 4f;
        float body = Box(p, new Vector2(0f, -8f), new Vector2(36f, 36f), 14f);
        float flap = Box(p, new Vector2(0f, 16f), new Vector2(38f, 16f), 12f);
        float pocket = Box(p, new Vector2(0f, -24f), new Vector2(20f, 11f), 6f);
        float shape = MathF.Min(MathF.Min(body, flap), handle);
        var colour = flap < 0f ? Flap : pocket < 0f ? Tint.Scale(Pack, 0.85f) : handle < 0f && body > 0f ? Palette.Bark : Pack;
        // A seam of ink where the flap meets the body.
        if (MathF.Abs(flap) < 2.5f && body < 0f) colour = Palette.Ink;
        return (shape, colour);
    }));

    static readonly Lazy<Sprite> RingPicture = new(() => Paint("Joystick ring", JoystickSize, 4f, p =>
    {
        const float Radius = 122f;
        float d = p.Length() - Radius;
        // A bright rim round a see-through disc.
        return (d, d > -12f ? Palette.White : Glass);
    }));

    static readonly Lazy<Sprite> KnobPicture = new(() => Paint("Joystick knob", JoystickSize, 10f, p =>
    {
        float d = p.Length() - 110f;
        var shade = Circle(p, new Vector2(0f, -24f), 96f) > 0f ? Palette.StoneTop : Palette.White;
        return (d, shade);
    }));

    static readonly Lazy<Sprite> StarPicture = new(() => Paint("Star", 64, 0f, p =>
    {
        // A four-pointed twinkle: thin at the tips, round at the heart.
        var q = Vector2.Abs(p);
        float arms = MathF.Pow(q.X / 26f, 0.5f) + MathF.Pow(q.Y / 26f, 0.5f) - 1f;
        return (MathF.Min(arms * 14f, p.Length() - 6f), Palette.Cream);
    }));

    static readonly Lazy<Sprite> BarPicture = new(DrawBar);
    static readonly Lazy<Sprite> SkyPicture = new(DrawSky);

    public static Sprite Pause => PauseIcon.Value;

    public static Sprite Gear => GearIcon.Value;

    public static Sprite Backpack => BackpackIcon.Value;

    public static Sprite Ring => RingPicture.Value;

    public static Sprite Knob => KnobPicture.Value;

    /// <summary>A small cream twinkle for the night sky.</summary>
    public static Sprite Star => StarPicture.Value;

    /// <summary>A long green pill; a horizontal fill cuts it from the right.</summary>
    public static Sprite BarFill => BarPicture.Value;

    /// <summary>The twilight from the top of the window down, to stretch over a whole screen.</summary>
    public static Sprite Sky => SkyPicture.Value;

    static Sprite DrawBar()
    {
        const int Width = 512, Height = 48;
        var texture = new Texture2D(Width, Height) { Name = "Loading bar fill" };
        var light = Tint.Hex("8BE86A");
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var p = new Vector2(x + 0.5f - Width * 0.5f, y + 0.5f - Height * 0.5f);
                float d = Box(p, Vector2.Zero, new Vector2(Width * 0.5f - 1f, Height * 0.5f - 1f), Height * 0.5f - 1f);
                var colour = p.Y > 6f ? light : WidgetShowcase.Green;
                texture.SetPixel(x, y, Tint.WithAlpha(colour, Math.Clamp(0.5f - d, 0f, 1f)));
            }
        }
        texture.Apply();
        return new Sprite(texture, new RectInt(0, 0, Width, Height), new Vector2(0.5f)) { Name = "Loading bar fill" };
    }

    static Sprite DrawSky()
    {
        const int Height = 128;
        var texture = new Texture2D(2, Height) { Name = "Loading sky" };
        for (int y = 0; y < Height; y++)
        {
            float t = y / (Height - 1f);
            var colour = t < 0.5f ? Tint.Mix(Palette.SkyOuter, Tint.Mix(Palette.SkyOuter, Palette.SkySpace, 0.5f), t * 2f)
                : Tint.Mix(Tint.Mix(Palette.SkyOuter, Palette.SkySpace, 0.5f), Palette.SkySpace, (t - 0.5f) * 2f);
            texture.SetPixel(0, y, colour);
            texture.SetPixel(1, y, colour);
        }
        texture.Apply();
        return new Sprite(texture, new RectInt(0, 0, 2, Height), new Vector2(0.5f)) { Name = "Loading sky" };
    }
}
