namespace Orbwright.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Corners kept at their size, edges and centre stretched: cards and buttons of any size.</summary>
    Sliced,

    /// <summary>Only the part up to <see cref="Image.FillAmount"/> is drawn: progress bars.</summary>
    Filled,
}
