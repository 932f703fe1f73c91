namespace Orbwright.Presentation;

/// <summary>The sounds of rafts and ships.</summary>
public partial class SoundManager
{
    public void RaftGo()
    {
    }

    public void RaftStop()
    {
    }

    /// <summary>Clip 0 casts off, clip 1 arrives.</summary>
    public void ShipDepart(int clipId, SceneObject coords)
    {
    }

    public void ShipTurn(SceneObject coords)
    {
    }
}
