using Orbwright.Game;

namespace Orbwright.World;

/// <summary>The player's guide arrow toward a wanted resource.</summary>
public class ResourceGuide : Component
{
    public Level? Level { get; private set; }

    public void Initialize(Level level) => Level = level;

    public void OnLateUpdate(float deltaTime)
    {
    }
}
