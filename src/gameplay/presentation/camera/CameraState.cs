namespace Orbwright.Presentation;

/// <summary>The virtual camera of one game state, and whether switching to it cuts or eases.</summary>
[Serializable]
public class CameraState(GameState gameState)
{
    public GameState gameState = gameState;
    public VirtualCamera? camera;
    public CameraTransitionType transition = CameraTransitionType.Cut;
}
