namespace Orbwright.Engine;

/// <summary>Whether a rotation or move is given in the transform's own axes or the world's.</summary>
public enum Space
{
    Self,
    World,
}
