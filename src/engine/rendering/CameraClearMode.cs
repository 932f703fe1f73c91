namespace Orbwright.Engine;

public enum CameraClearMode
{
    /// <summary>Clear depth and draw the sky material of the render settings behind everything.</summary>
    Skybox,

    /// <summary>Clear to the background colour.</summary>
    SolidColor,

    /// <summary>Keep the colour drawn so far, clear depth only.</summary>
    DepthOnly,

    /// <summary>Clear nothing.</summary>
    Nothing,
}
