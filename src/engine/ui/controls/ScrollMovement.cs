namespace Orbwright.Engine;

/// <summary>How a scroll view treats content dragged past its ends.</summary>
public enum ScrollMovement
{
    /// <summary>No limits.</summary>
    Free,

    /// <summary>Past an end it gives under the finger and springs back when let go.</summary>
    Elastic,

    /// <summary>It stops at the ends.</summary>
    Clamped,
}
