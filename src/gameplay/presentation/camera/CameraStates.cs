using Orbwright.Game;

namespace Orbwright.Presentation;

/// <summary>The virtual camera of each game state, and the state in force.</summary>
public class CameraStates
{
    readonly Dictionary<GameState, VirtualCamera?> cameras = [];

    public GameState State { get; set; }

    public VirtualCamera? Current => cameras.GetValueOrDefault(State);

    public void SetVirtualCameras(VirtualCameras virtualCameras)
    {
        ArgumentNullException.ThrowIfNull(virtualCameras);
        foreach (var state in Enum.GetValues<GameState>())
        {
            if (virtualCameras.GetVirtualCamera(state) is { } camera)
            {
                cameras[state] = camera;
            }
        }
    }
}
