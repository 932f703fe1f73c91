using Orbwright.World;

namespace Orbwright.Content;

public static partial class GreenwoodLevel
{
    /// <summary>The buildings and stashes of the glade, and the products the planet yields without a node.</summary>
    static void Sites(LevelBuilder level, GreenwoodPlanet forest, GroundTile[] grounds)
    {
        level.MadeOnPlanet(ResourceType.Plank, ResourceType.Steel);
    }
}
