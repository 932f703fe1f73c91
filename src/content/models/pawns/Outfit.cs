namespace Orbwright.Content;

/// <summary>
/// What one of the two-legged folk wears: the colours of its clothes and skin, how stout it is, and the
/// extras drawn on its head (hat, beard, mask) and its torso (belt, scarf, straps).
/// </summary>
public sealed record Outfit(Color Shirt, Color Trousers, Color Boots, Color Skin, Color Hair)
{
    /// <summary>Widens the body and limbs; 1 is the common build.</summary>
    public float Stout { get; init; } = 1f;

    /// <summary>Sleeves end at the wrist in this colour; by default the shirt's.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>Drawn about the head's middle, after the face.</summary>
    public Action<MeshBuilder>? Hat { get; init; }

    /// <summary>Drawn on the face in place of the plain smile and cheeks.</summary>
    public Action<MeshBuilder>? Face { get; init; }

    /// <summary>Drawn on the torso, which runs from 0 up to its neck.</summary>
    public Action<MeshBuilder>? Dress { get; init; }

    /// <summary>Drawn on the right arm only, at the shoulder joint's space.</summary>
    public Action<MeshBuilder>? RightArm { get; init; }
}
