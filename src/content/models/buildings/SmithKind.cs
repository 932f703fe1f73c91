namespace Orbwright.Content;

/// <summary>Which tool a smith makes.</summary>
public enum SmithKind
{
    Axe,
    Pickaxe,
    Sword,
}
