/*
 * Dresses six two-legged folk by handing an Outfit to PeopleShapes.Make, which returns the
 * finished PawnShape. The colours go in directly, while Hat, Face, Dress and RightArm are
 * delegates that add pieces to the head, torso or arm mesh when it is built. Hat and Face pieces
 * count from the head's middle, Dress pieces from the bottom of the torso. The friends pass
 * Gang.Player, which is what makes PawnShape.IsFriend true for them.
 */
using Orbwright.Game;

namespace Orbwright.Content;

/// <summary>The outfits of the folk: two gangs of rogues and the four friends the hero frees.</summary>
public static class PeopleLooks
{
    static readonly Color tan = Tint.Hex("E8A878");
    static readonly Color navy = Tint.Hex("2F3F9E");
    static readonly Color plum = Tint.Hex("6A3FA8");
    static readonly Color moss = Tint.Hex("4E9A3A");
    static readonly Color straw = Tint.Hex("F2C25A");
    static readonly Color denim = Tint.Hex("3D7BD9");
    static readonly Color rose = Tint.Hex("E2569A");
    /// <summary>
    /// Serves the captain as both hair and beard colour, so the two stay matched.
    /// </summary>
    static readonly Color beard = Tint.Hex("FFF3D9");
    static readonly Color ginger = Tint.Hex("D9682E");

    /// <summary>A masked rogue in a wide hat, stocky, with a bandolier.</summary>
    public static PawnShape Bandit() => PeopleShapes.Make(PawnKind.Bandit, Gang.Bandit, PawnSoundSet.Bandit,
        new Outfit(plum, Tint.Hex("4A2F78"), Palette.Bark, tan, Palette.Ink)
        {
            Stout = 1.12f,
            Sleeves = Tint.Hex("8A5ACF"),
            Face = b =>
            {
                // The mask spans heights -0.36 to -0.04, the lower half of the face; setting Face
                // also drops the plain smile and cheeks that would lie there.
                b.Box(new(0f, -0.2f, 0.08f), new Vector3(0.92f, 0.32f, 0.72f), Palette.Coral, 0.12f);
                b.Ball(new(0.3f, -0.32f, 0.42f), new Vector3(0.09f, 0.12f, 0.05f), Palette.Coral, null, 0);
                PawnKit.Brows(b, 0.17f, 0.41f, 0.19f, 0.22f, -18f, Palette.Ink);
            },
            Hat = b =>
            {
                b.Lathe(10, Palette.Bark, 0.72f, 0.26f, 0.7f, 0.31f);
                // The crown starts at 0.3, just under the brim's top at 0.31, so no gap opens
                // between them.
                b.Lathe(8, Tint.Hex("A8552E"), 0.4f, 0.3f, 0.36f, 0.58f, 0.2f, 0.64f);
                // The band is 0.41 in radius against the crown's 0.4, enough to stay visible
                // outside it.
                b.Lathe(8, Palette.Gold, 0.41f, 0.3f, 0.41f, 0.37f);
            },
            Dress = b =>
            {
                // One slab 0.86 deep passes right through the body and comes out front and back,
                // so a single box makes the strap on both sides. It is drawn at zero inside At so
                // that the 40 degree roll turns it about its own middle.
                b.At(new(0f, 0.3f, 0f), () => b.Box(Vector3.Zero, new Vector3(0.16f, 0.85f, 0.86f), Palette.Bark, 0.05f), 0f, 0f, 40f);
                b.Box(new(0.05f, 0.32f, 0.4f), new Vector3(0.1f, 0.1f, 0.05f), Palette.Gold);
            },
        }, 2.25f, PawnMotion.Brute);

    /// <summary>A sea rogue: a tricorn, an eye patch, a striped shirt and a red beard.</summary>
    public static PawnShape Pirate() => PeopleShapes.Make(PawnKind.Pirate, Gang.Pirate, PawnSoundSet.Bandit,
        new Outfit(Palette.Cream, navy, Palette.Ink, tan, ginger)
        {
            Sleeves = Palette.Coral,
            Face = b =>
            {
                // Negative x is the side of ArmL, so the patch is on the figure's left. It reaches
                // z 0.47 while its strap stops at 0.41, which keeps the patch on top.
                b.Ball(new(-0.18f, 0.01f, 0.42f), new Vector3(0.14f, 0.13f, 0.05f), Palette.Ink, null, 0);
                b.At(new(0f, 0.08f, 0.39f), () => b.Box(Vector3.Zero, new Vector3(0.95f, 0.04f, 0.04f), Palette.Ink), 0f, 0f, -18f);
                b.Ball(new(0f, -0.3f, 0.33f), new Vector3(0.36f, 0.24f, 0.16f), ginger, null, 1, 0.08f);
                b.Box(new(0f, -0.16f, 0.43f), new Vector3(0.34f, 0.07f, 0.05f), ginger, 0.02f);
            },
            Hat = b =>
            {
                // The same board turned by 0, 120 and 240 degrees about the head's axis gives the
                // hat its three sides; the first faces forward.
                foreach (int k in (ReadOnlySpan<int>)[0, 1, 2])
                    b.At(new(0f, 0.3f, 0f), () => b.Box(new(0f, 0.05f, 0.36f), new Vector3(0.9f, 0.28f, 0.1f), Palette.Ink, 0.04f), k * 120f, 0f, 0f);
                b.Lathe(8, Palette.Ink, 0.45f, 0.28f, 0.42f, 0.46f, 0.24f, 0.56f);
                b.Ball(new(0f, 0.44f, 0.43f), new Vector3(0.12f, 0.1f, 0.03f), Palette.Cream, null, 0);
            },
            Dress = b =>
            {
                // Each stripe is 0.08 high and its radius shrinks as it rises: 0.355 at 0.1, 0.345
                // at 0.3 and 0.336 at 0.48. The belt below ends at 0.06, clear of the first
                // stripe.
                foreach (float y in (ReadOnlySpan<float>)[0.1f, 0.3f, 0.48f])
                    b.Lathe(8, Palette.Coral, 0.36f - y * 0.05f, y, 0.36f - y * 0.05f, y + 0.08f);
                b.Lathe(8, Palette.Bark, 0.37f, -0.02f, 0.37f, 0.06f);
            },
        }, 2.2f);

    /// <summary>The old sea captain: a white cap, a navy coat with gold buttons and a great white beard.</summary>
    public static PawnShape Captain() => PeopleShapes.Make(PawnKind.Captain, Gang.Player, PawnSoundSet.Player,
        new Outfit(navy, navy, Palette.Ink, Palette.Skin, beard)
        {
            Stout = 1.08f,
            Face = b =>
            {
                b.Ball(new(0f, -0.28f, 0.3f), new Vector3(0.44f, 0.3f, 0.2f), beard, null, 1, 0.06f);
                b.Box(new(0f, -0.12f, 0.43f), new Vector3(0.36f, 0.09f, 0.06f), beard, 0.03f);
                // Face replaces the plain cheeks, so they are drawn again here; the smile is left
                // out and the beard covers its place.
                PawnKit.Cheeks(b, -0.06f, 0.4f, 0.29f);
            },
            Hat = b =>
            {
                b.Lathe(10, Palette.White, 0.44f, 0.24f, 0.47f, 0.42f, 0.45f, 0.46f);
                // The cap flares from 0.44 to 0.47, so at the band's top, height 0.28, it is about
                // 0.447 in radius. The band at 0.45 only just stays outside; a wider cap needs a
                // wider band.
                b.Lathe(10, Palette.Ink, 0.45f, 0.2f, 0.45f, 0.28f);
                // The peak runs from z 0.31 to 0.53, so it starts inside the band and juts 0.08
                // past it.
                b.Box(new(0f, 0.26f, 0.42f), new Vector3(0.6f, 0.06f, 0.22f), Palette.Ink, 0.02f);
                b.Glowing(0.3f, () => b.Ball(new(0f, 0.34f, 0.45f), new Vector3(0.1f, 0.08f, 0.03f), Palette.Gold, null, 0));
            },
            Dress = b =>
            {
                // Three heights with two buttons each make a double row of six.
                foreach (float y in (ReadOnlySpan<float>)[0.12f, 0.3f, 0.46f])
                {
                    b.Ball(new(-0.1f, y, 0.35f), 0.045f, Palette.Gold, null, 0);
                    b.Ball(new(0.1f, y, 0.35f), 0.045f, Palette.Gold, null, 0);
                }
                foreach (int s in (ReadOnlySpan<int>)[-1, 1])
                    b.Box(new(s * 0.32f, 0.52f, 0f), new Vector3(0.2f, 0.06f, 0.26f), Palette.Gold, 0.02f);
            },
        }, 2.2f);

    /// <summary>The tailor: a pink dress, a tape round the neck, round glasses and a bun.</summary>
    public static PawnShape Tailor() => PeopleShapes.Make(PawnKind.Tailor, Gang.Player, PawnSoundSet.Player,
        new Outfit(rose, Tint.Hex("B03C7A"), Palette.Plank, Palette.Skin, Tint.Hex("5A2A6E"))
        {
            Sleeves = Tint.Hex("FFC4DC"),
            Face = b =>
            {
                // A torus lies flat unless turned, as the skeleton's ribs do, so the 90 degree
                // pitch stands each rim up to face forward.
                foreach (int s in (ReadOnlySpan<int>)[-1, 1])
                    b.At(new(s * 0.18f, 0f, 0.44f), () => b.Torus(0.12f, 0.02f, Palette.Gold, 10), 0f, 90f, 0f);
                // Cheeks and smile are repeated because setting Face removes the plain ones.
                PawnKit.Cheeks(b, -0.15f, 0.39f, 0.28f);
                PawnKit.Smile(b, new(0f, -0.2f, 0.4f), 0.08f);
            },
            Hat = b =>
            {
                // Repeats the hair colour given to the Outfit above as a literal; change both or
                // the bun no longer matches the hair.
                b.Ball(new(0f, 0.42f, -0.12f), new Vector3(0.3f, 0.26f, 0.3f), Tint.Hex("5A2A6E"), null, 1);
                b.Limb(new(-0.25f, 0.5f, -0.1f), new(0.25f, 0.58f, -0.16f), 0.025f, 0.025f, Palette.Gold, 4);
            },
            Dress = b =>
            {
                // The skirt starts at -0.5, well below the torso's own bottom at 0. It belongs to
                // the torso mesh, so it follows the torso while the legs move separately inside
                // it.
                b.Lathe(10, rose, 0.52f, -0.5f, 0.36f, 0.05f);
                b.Lathe(8, Palette.Gold, 0.2f, TorsoTop - 0.1f, 0.22f, TorsoTop - 0.04f);
                // Each end of the tape starts within the neck ring's height, at 0.53, and comes
                // forward from z 0.12 to 0.36 as it falls, to lie over the chest.
                foreach (int s in (ReadOnlySpan<int>)[-1, 1])
                    b.Limb(new(s * 0.2f, TorsoTop - 0.07f, 0.12f), new(s * 0.16f, 0.14f, 0.36f), 0.04f, 0.04f, Palette.Gold, 4);
                b.Ball(new(0.22f, 0.05f, 0.38f), 0.09f, Palette.Coral, null, 0);
            },
        }, 2.15f);

    /// <summary>The farmer: a broad straw hat, blue overalls on a checked shirt.</summary>
    public static PawnShape Farmer() => PeopleShapes.Make(PawnKind.Farmer, Gang.Player, PawnSoundSet.Player,
        new Outfit(Palette.Coral, denim, Palette.Bark, Palette.Skin, Tint.Hex("8A4E30"))
        {
            Stout = 1.06f,
            Hat = b =>
            {
                b.Lathe(12, straw, 0.78f, 0.2f, 0.72f, 0.26f, 0.42f, 0.28f, 0.38f, 0.52f, 0.2f, 0.56f);
                b.Lathe(10, Palette.Coral, 0.41f, 0.28f, 0.4f, 0.35f);
            },
            Dress = b =>
            {
                // The bib's front is at 0.22 + 0.15 = 0.37 and its top at 0.41; the straps start
                // just below that top, and the buttons are centred on the front face.
                b.Box(new(0f, 0.2f, 0.22f), new Vector3(0.5f, 0.42f, 0.3f), denim, 0.06f);
                foreach (int s in (ReadOnlySpan<int>)[-1, 1])
                {
                    b.Limb(new(s * 0.17f, 0.38f, 0.34f), new(s * 0.2f, TorsoTop - 0.02f, 0.12f), 0.04f, 0.04f, denim, 4);
                    b.Ball(new(s * 0.16f, 0.37f, 0.37f), 0.04f, Palette.Gold, null, 0);
                }
                b.Lathe(8, denim, 0.38f, -0.04f, 0.37f, 0.12f);
            },
            RightArm = b => b.Limb(new(0.06f, -0.46f, 0.1f), new(0.1f, -0.3f, 0.34f), 0.02f, 0.01f, straw, 3),
        }, 2.15f);

    /// <summary>The adventurer: a cream explorer's hat, a green shirt, a red scarf and a satchel.</summary>
    public static PawnShape Adventurer() => PeopleShapes.Make(PawnKind.Adventurer, Gang.Player, PawnSoundSet.Player,
        new Outfit(moss, Tint.Hex("C9965A"), Palette.Bark, tan, Tint.Hex("6B3526"))
        {
            Hat = b =>
            {
                b.Lathe(10, Palette.Cream, 0.62f, 0.22f, 0.6f, 0.27f, 0.42f, 0.3f, 0.4f, 0.5f, 0.22f, 0.6f);
                // Keeps just outside the crown: 0.43 against 0.42 at the bottom, and 0.42 against
                // about 0.414 at the top.
                b.Lathe(10, Palette.Bark, 0.43f, 0.3f, 0.42f, 0.36f);
            },
            Dress = b =>
            {
                // The scarf ends level with the torso's top and widens downwards, from 0.2 to
                // 0.24.
                b.Lathe(8, Palette.Coral, 0.24f, TorsoTop - 0.12f, 0.2f, TorsoTop);
                b.At(new(0.16f, TorsoTop - 0.1f, 0.3f), () => b.Box(Vector3.Zero, new Vector3(0.14f, 0.26f, 0.06f), Palette.Coral, 0.02f), 0f, 0f, -15f);
                // Made like the bandit's bandolier, one slab through the body, but rolled the
                // opposite way.
                b.At(new(0f, 0.3f, 0f), () => b.Box(Vector3.Zero, new Vector3(0.09f, 0.85f, 0.8f), Palette.Bark, 0.03f), 0f, 0f, -40f);
                // Hangs on the figure's left, the side of ArmL, at the height of the strap's lower
                // end.
                b.Box(new(-0.36f, 0.05f, 0.1f), new Vector3(0.16f, 0.26f, 0.32f), Palette.Wood, 0.05f);
            },
        }, 2.25f);

    /// <summary>
    /// Height from which the tailor's tape, the farmer's straps and the adventurer's scarf are
    /// measured down. The other outfits use plain numbers, such as the captain's shoulder pieces at
    /// 0.52, and do not follow a change here.
    /// </summary>
    const float TorsoTop = 0.6f;
}
