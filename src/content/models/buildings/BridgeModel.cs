/*
 * Assembles the bridge through a BuildingKit: pieces are registered by stage, then the animator is
 * added, then the marker points. Shapes are drawn in the root's space, and each pivot only sets
 * where its piece pops in from. Piece names must stay distinct, since they key the shared meshes
 * and the animation paths.
 */
namespace Orbwright.Content;

/// <summary>
/// A plank bridge spanning one tile along z, its deck at the origin: posts and beams first, then the
/// planks and rope rails.
/// </summary>
public static class BridgeModel
{
    public const string Kind = "Bridge";
    /// <summary>
    /// Sizes the kit's stage list, so no piece may use a higher stage number.
    /// </summary>
    public const int Stages = 2;

    /// <summary>From one end of the deck to the other, a tile's width.</summary>
    public const float Span = 4.8f;
    public const float Width = 1.9f;

    const int Planks = 11;

    public static BuildingModel Build()
    {
        var kit = new BuildingKit(Kind, Stages);
        float half = Span / 2;
        foreach (int end in (ReadOnlySpan<int>)[-1, 1])
        {
            string name = end < 0 ? "Near posts" : "Far posts";
            kit.Piece(1, name, new(0f, 0f, end * (half - 0.2f)), b =>
            {
                foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                    b.Limb(new(side * (Width / 2 + 0.05f), -1.6f, end * (half - 0.2f)), new(side * (Width / 2 + 0.05f), 0.75f, end * (half - 0.2f)), 0.13f, 0.11f, Palette.Bark, 6);
            });
        }
        kit.Piece(1, "Beams", new(0f, -0.2f, 0f), b =>
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
                b.Box(new(side * (Width / 2 - 0.15f), -0.2f, 0), new Vector3(0.2f, 0.2f, Span), Palette.Wood, 0.03f);
        });
        for (int i = 0; i < Planks; i++)
        {
            // Centres of equal slots 4.8 / 11 = 0.436 long, running from -2.18 to 2.18. Each board
            // is 0.05 shorter than its slot, which leaves the gaps.
            float z = -half + (i + 0.5f) * Span / Planks;
            int k = i;
            kit.Piece(2, "Plank" + i, new(0f, 0f, z), b =>
                b.At(new(0f, -0.04f, z), () => b.Box(Vector3.Zero, new Vector3(Width, 0.12f, Span / Planks - 0.05f), k % 2 == 0 ? Palette.Plank : ItemLook.PlankLight, 0.03f), yaw: b.Range(-3f, 3f)));
        }
        kit.Piece(2, "Rails", new(0f, 0.6f, 0f), b =>
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                float x = side * (Width / 2 + 0.05f);
                // The rope ends share the posts' x and z and dip from 0.7 to 0.5 at mid-span.
                var rope = MeshBuilder.Spline(4, new(x, 0.7f, -half + 0.2f), new(x, 0.5f, 0f), new(x, 0.7f, half - 0.2f));
                b.Tube(rope, _ => 0.04f, 4, (_, _) => Palette.Cream);
            }
        });
        // Must follow the last Piece call, because the first bridge's stage lists are copied into
        // the controller that later bridges reuse.
        var (animator, events) = kit.Animate();
        return new BuildingModel(kit.Root, animator, events, Stages,
            kit.Point("GibPoint", new(0f, 0.5f, 0f)), kit.Point("PadPoint", new(0f, 0f, -half - 1.3f)), kit.Point("BoardPoint", new(0f, 2.2f, 0f)));
    }
}
