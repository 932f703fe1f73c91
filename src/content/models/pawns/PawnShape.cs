using Orbwright.Game;

namespace Orbwright.Content;

/// <summary>
/// One kind of pawn as the shared rig kit builds it: where its joints sit, the meshes drawn about each
/// joint, how it moves, and the gang and sound set its definition is expected to carry. Arms and legs are
/// drawn per side (-1 left, +1 right) so that a kind may differ from side to side.
/// </summary>
public sealed class PawnShape
{
    public required PawnKind Kind { get; init; }

    public required Gang Gang { get; init; }

    public required PawnSoundSet Sound { get; init; }

    public required PawnMotion Motion { get; init; }

    /// <summary>Top of the figure above its feet, and the triangles it may spend.</summary>
    public required float Height { get; init; }

    public required int Budget { get; init; }

    public required float HipHeight { get; init; }

    public required Vector3 TorsoOnHips { get; init; }

    public required Vector3 NeckOnTorso { get; init; }

    public required Vector3 ShoulderOnTorso { get; init; }

    public required Vector3 LegOnHips { get; init; }

    public required Vector3 HandOnArm { get; init; }

    /// <summary>The head's middle above the neck: a helmet sits there.</summary>
    public required Vector3 HeadOnNeck { get; init; }

    public required Action<MeshBuilder> Hips { get; init; }

    public required Action<MeshBuilder> Torso { get; init; }

    public required Action<MeshBuilder> Head { get; init; }

    public required Action<MeshBuilder, int> Arm { get; init; }

    public required Action<MeshBuilder, int> Leg { get; init; }

    /// <summary>The body's collider round the figure.</summary>
    public required float Radius { get; init; }

    public bool IsFriend => Gang == Gang.Player;

    /// <summary>The middle of the body, where hits and effects are aimed.</summary>
    public Vector3 Center => new(0f, Height * 0.45f, 0f);

    public Vector3 Billboard => new(0f, Height + 0.5f, 0f);
}
