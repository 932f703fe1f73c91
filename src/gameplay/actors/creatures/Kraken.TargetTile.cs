using Orbwright.Presentation;
using Orbwright.World;

namespace Orbwright.Actors;

public partial class Kraken
{
    /// <summary>A ground tile a leg slams, and the warning shown on it before the slam.</summary>
    [Serializable]
    public sealed class TargetTile
    {
        public GroundTile groundTile = null!;
        public Effect telegraphingEffect = new();

        public GroundTile GroundTile => groundTile;

        public Effect TelegraphingEffect => telegraphingEffect;
    }
}
