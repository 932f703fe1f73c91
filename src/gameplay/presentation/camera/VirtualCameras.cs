using Orbwright.Game;

namespace Orbwright.Presentation;

/// <summary>A level's virtual cameras, one per game state.</summary>
[Serializable]
public class VirtualCameras
{
    public Dictionary<GameState, VirtualCamera> cameras = [];

    public VirtualCamera? GetVirtualCamera(GameState gameState) => cameras.GetValueOrDefault(gameState);
}
