using Orbwright.World;

namespace Orbwright.Game;

public partial class Level
{
    /// <summary>Binds the path graph to this level afresh and bakes its nodes against the live colliders.</summary>
    public void GenerateNodes()
    {
        pathfinding ??= new Pathfinding();
        pathfinding.Initialize(this, true);
        pathfinding.GenerateNodes();
    }
}
