namespace Orbwright.Content;

/// <summary>One cell of the test planet: its up direction, corners, neighbours and kind of ground.</summary>
internal sealed class HexTile
{
    public required Vector3 Normal { get; init; }

    /// <summary>Unit directions of the corners, in turn around the tile.</summary>
    public required Vector3[] Corners { get; init; }

    /// <summary>The neighbour across the edge from corner i to corner i + 1.</summary>
    public required int[] Neighbours { get; init; }

    public GroundKind Kind { get; set; }
    public Color Top { get; set; }

    public float Height =>
        Kind switch
        {
            GroundKind.Sand => 0.6f,
            GroundKind.Grass => 1.2f,
            GroundKind.Hill => 2.1f,
            GroundKind.Peak => 3.0f,
            _ => 0f,
        };
}

internal enum GroundKind
{
    Water,
    Sand,
    Grass,
    Hill,
    Peak,
}
