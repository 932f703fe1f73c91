namespace Orbwright.Engine;

public enum CanvasMode
{
    /// <summary>Drawn over the whole window after every camera, sized to a short side of 1080 units.</summary>
    Screen,

    /// <summary>A panel in the world, drawn and hit through the world camera.</summary>
    World,
}
