namespace Orbwright.Content;

/// <summary>The kinds of gatherable node: two trees that give wood, a rock and a gem boulder that give stone.</summary>
public enum NodeKind
{
    Oak,
    Pine,
    Rock,
    GemBoulder,
}
