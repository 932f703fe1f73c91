namespace Orbwright.Content;

/// <summary>
/// The kinds of gatherable node: trees that give wood, a rock that gives stone, a gem boulder that gives
/// amethyst to a better pickaxe, and a giant toadstool that only a better axe fells.
/// </summary>
public enum NodeKind
{
    Oak,
    Pine,
    Rock,
    GemBoulder,
    Fir,
    Toadstool,

    /// <summary>A seam of rubies in the mine's rock, for the pickaxe two levels up.</summary>
    RubyVein,
    Palm,
}
