namespace Orbwright.Presentation;

/// <summary>Sets the depth-texture mode of the camera it sits on.</summary>
public class CameraDepthTextureMode : Component
{
    public DepthTextureMode depthTextureMode;

    protected override void OnCreated()
    {
        var camera = GetComponent<Camera>();
        if (camera != null)
        {
            camera.DepthTextureMode = depthTextureMode;
        }
    }
}
