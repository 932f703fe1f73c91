/*
 * Picks drawing delegates by node kind, which NodeModel.Build runs to make meshes, and gives the
 * height from which it sizes the collider and places the gib point. The stages, the remnant and
 * the height come from three separate switches over NodeKind. GemBoulder has no arm of its own and
 * takes the last arm in all three, so a new kind would look and measure like a gem boulder until
 * it gets its own arms. Nothing is drawn until a delegate is called with a MeshBuilder, and the
 * helpers share only fixed colours.
 */
namespace Orbwright.Content;

/// <summary>
/// The stage models of each node, full first and then less and less of it, and the remnant left when
/// it is gathered: a stump for trees, pebbles for rocks.
/// </summary>
public static class NodeLook
{
    /// <summary>
    /// Boulder alternates these two by gem index, pink on even ones. The broken boulder keeps a
    /// pink gem and the pebbles a violet one.
    /// </summary>
    static readonly Color gemPink = Tint.Hex("FF6FD0");
    static readonly Color gemViolet = Tint.Hex("D66BFF");
    static readonly Color ruby = Tint.Hex("FF3D6E");
    static readonly Color rubyLight = Tint.Hex("FF7A9A");

    /// <summary>
    /// Order matters: NodeModel shows index 0 first and hides the rest, and the index also goes
    /// into the mesh name and the number passed with it. The counted shapes reuse one method with a
    /// smaller count, as in 5, 4 and 2 cones for the fir.
    /// </summary>
    public static Action<MeshBuilder>[] Stages(NodeKind kind) => kind switch
    {
        NodeKind.Oak => [b => Nature.Oak(b), OakThinned, OakBare],
        NodeKind.Pine => [Nature.Pine, b => PineCones(b, 3), b => PineCones(b, 2)],
        NodeKind.Rock => [Nature.Rock, RockChipped, RockSmall],
        NodeKind.Fir => [b => ForestLook.Fir(b, 5), b => ForestLook.Fir(b, 4), b => ForestLook.Fir(b, 2)],
        NodeKind.Toadstool => [b => ForestLook.Toadstool(b, 0), b => ForestLook.Toadstool(b, 1), b => ForestLook.Toadstool(b, 2)],
        NodeKind.RubyVein => [b => Vein(b, 6), b => Vein(b, 4), b => Vein(b, 2)],
        NodeKind.Palm => [b => ReefLook.Palm(b, 10), b => ReefLook.Palm(b, 5), b => ReefLook.Palm(b, 2)],
        _ => [b => Boulder(b, 5), b => Boulder(b, 3), BoulderBroken],
    };

    public static Action<MeshBuilder> Remnant(NodeKind kind) => kind switch
    {
        NodeKind.Oak or NodeKind.Pine => Nature.Stump,
        NodeKind.Fir => ForestLook.FirStump,
        NodeKind.Toadstool => ForestLook.ToadstoolStub,
        NodeKind.Palm => ReefLook.PalmStump,
        NodeKind.Rock => Pebbles,
        NodeKind.RubyVein => VeinStub,
        _ => GemPebbles,
    };

    static void GemPebbles(MeshBuilder b)
    {
        Pebbles(b);
        // The gem is added to the plain rock's pebbles, so a change to Pebbles shows in both
        // remnants.
        b.At(new(0.1f, 0.05f, 0.1f), () => ItemLook.Gem(b, gemViolet), roll: 20f, scale: 0.3f);
    }

    /// <summary>Height of the full node, for placing its gib point and collider.</summary>
    public static float Height(NodeKind kind) => kind switch
    {
        NodeKind.Oak => 4f,
        NodeKind.Pine => 3.7f,
        NodeKind.Rock => 1.2f,
        NodeKind.Fir => 4.6f,
        NodeKind.Toadstool => 2.6f,
        NodeKind.RubyVein => 1.6f,
        NodeKind.Palm => 3.7f,
        _ => 1.9f,
    };

    static void OakThinned(MeshBuilder b)
    {
        b.Lathe(6, Palette.Bark, 0.5f, -0.1f, 0.3f, 0.3f, 0.23f, 2.2f);
        b.Limb(new(0, 1.2f, 0), new(0.7f, 2.1f, 0.1f), 0.13f, 0.09f, Palette.Bark, 5);
        b.Ball(new(0, 2.7f, 0), new Vector3(0.9f, 0.8f, 0.9f), Tint.Hex("0E7A5A"), Tint.Hex("4FD050"), 1, 0.09f);
        b.Ball(new(0.8f, 2.25f, 0.2f), 0.5f, Tint.Hex("0E7A5A"), Tint.Hex("4FD050"), 1, 0.1f);
    }

    static void OakBare(MeshBuilder b)
    {
        b.Lathe(6, Palette.Bark, 0.5f, -0.1f, 0.3f, 0.3f, 0.23f, 1.9f);
        // The pale cap starts at 1.88, just inside the trunk's top at 1.9, so no gap shows between
        // them, and it closes to radius 0 at 1.96.
        b.Lathe(6, Palette.Cut, 0.2f, 1.88f, 0.12f, 1.95f, 0f, 1.96f);
        b.Limb(new(0, 1.1f, 0), new(0.55f, 1.7f, 0.1f), 0.12f, 0.08f, Palette.Bark, 5);
        b.Ball(new(0.6f, 1.8f, 0.1f), 0.38f, Tint.Hex("0E7A5A"), Tint.Hex("4FD050"), 0, 0.1f);
    }

    static void PineCones(MeshBuilder b, int cones)
    {
        b.Lathe(6, Palette.Bark, 0.32f, -0.1f, 0.2f, 0.9f);
        for (int i = 0; i < cones; i++)
        {
            // With three cones the radii are 1.15, 0.92 and 0.69 and the base heights 0.7, 1.36
            // and 2.02. The radius falls to zero at index 5, so five cones is the limit.
            float r = 1.15f - i * 0.23f, y = 0.7f + i * 0.66f;
            var color = Tint.Mix(Tint.Hex("12806E"), Tint.Hex("45CC86"), i / 3f);
            // Lower cones stay open at the top and rise 1.05, past the next base 0.66 higher,
            // which hides the opening. The last has nothing above it, so it closes to a point.
            bool last = i == cones - 1;
            b.At(Vector3.Zero, () => b.Lathe(7, color, r * 0.8f, y - 0.08f, r, y + 0.08f, last ? 0 : r * 0.35f, y + (last ? 0.8f : 1.05f)), yaw: i * 25);
        }
    }

    static void RockChipped(MeshBuilder b)
    {
        b.Ball(new(0, 0.28f, 0), new Vector3(0.75f, 0.68f, 0.7f), Palette.Stone, Palette.StoneTop, 0, 0.18f);
        b.Ball(new(0.7f, 0.12f, 0.35f), 0.36f, Palette.Stone, Palette.StoneTop, 0, 0.15f);
    }

    static void RockSmall(MeshBuilder b) => b.Ball(new(0, 0.2f, 0), new Vector3(0.55f, 0.45f, 0.5f), Palette.Stone, Palette.StoneTop, 0, 0.2f);

    static void Pebbles(MeshBuilder b)
    {
        // The angle grows by 1.7 radians and the distance by 0.08 a step, so the pebbles spiral
        // from 0.35 out to 0.59 instead of forming an even ring.
        for (int i = 0; i < 4; i++)
            b.Ball(MeshBuilder.Circle(i * 1.7f, 0.35f + i * 0.08f, 0.05f), 0.12f + i % 2 * 0.05f, Palette.Stone, Palette.StoneTop, 0, 0.2f);
    }

    /// <summary>A big boulder with a crown of pink and violet gems, 1.9 high with all of them.</summary>
    static void Boulder(MeshBuilder b, int gems)
    {
        b.Ball(new(0, 0.5f, 0), new Vector3(1.15f, 1.05f, 1f), Palette.Stone, Palette.StoneTop, 0, 0.12f);
        b.Ball(new(0.95f, 0.2f, 0.4f), 0.55f, Palette.Stone, Palette.StoneTop, 0, 0.15f);
        b.Ball(new(-0.85f, 0.15f, 0.5f), 0.4f, Palette.Stone, Palette.StoneTop, 0, 0.15f);
        // Positions depend on the index alone, so a smaller count drops gems from the high end and
        // leaves the others in place. Five gems span x from -0.5 to 0.54; three stop at 0.02.
        for (int i = 0; i < gems; i++)
        {
            // A for variable is shared by all closures made in its loop; this copy ties the colour
            // to its own gem whenever the callback runs.
            int k = i;
            b.At(new(i * 0.26f - 0.5f, 0.95f, 0.1f - i % 2 * 0.25f), () => b.Glowing(0.3f, () => ItemLook.Gem(b, k % 2 == 0 ? gemPink : gemViolet)),
                yaw: i * 20, pitch: 15 + i % 2 * 22, roll: 40 - i * 22, scale: i == 1 ? 0.8f : 0.6f);
        }
    }

    /// <summary>A dark slab of mine rock split by a seam of glowing rubies, 1.6 high with all of them.</summary>
    static void Vein(MeshBuilder b, int rubies)
    {
        b.Ball(new(0, 0.55f, 0), new Vector3(1.05f, 1.1f, 0.8f), MinesLook.RockDark, MinesLook.Rock, 0, 0.14f);
        b.Ball(new(-0.8f, 0.2f, 0.3f), 0.5f, MinesLook.RockDark, MinesLook.Rock, 0, 0.15f);
        for (int i = 0; i < rubies; i++)
        {
            // Rubies wind round in steps of 1.1 radians while climbing 0.17 each. Six reach height
            // 1.2, four 0.86 and two 0.52, so the seam empties from the top. The depth stays
            // between 0.25 and 0.65, on the front of the slab.
            float a = i * 1.1f;
            b.At(new(MathF.Cos(a) * 0.55f, 0.35f + (i * 0.17f), 0.45f + (MathF.Sin(a) * 0.2f)), () => b.Glowing(0.45f, () => ItemLook.Gem(b, i % 2 == 0 ? ruby : rubyLight)),
                yaw: i * 35, pitch: 50 + (i % 2 * 20), roll: 30 - (i * 15), scale: 0.55f + (i % 3 * 0.1f));
        }
    }

    static void VeinStub(MeshBuilder b)
    {
        b.Ball(new(0, 0.3f, 0), new Vector3(0.8f, 0.55f, 0.7f), MinesLook.RockDark, MinesLook.Rock, 0, 0.2f);
        b.At(new(0.3f, 0.45f, 0.3f), () => b.Glowing(0.45f, () => ItemLook.Gem(b, ruby)), pitch: 40f, scale: 0.4f);
    }

    static void BoulderBroken(MeshBuilder b)
    {
        b.Ball(new(0, 0.35f, 0), new Vector3(0.85f, 0.7f, 0.8f), Palette.Stone, Palette.StoneTop, 0, 0.2f);
        b.At(new(0.2f, 0.55f, 0.2f), () => b.Glowing(0.3f, () => ItemLook.Gem(b, gemPink)), roll: 25f, scale: 0.5f);
    }
}
