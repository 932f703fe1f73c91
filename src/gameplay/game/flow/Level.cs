using Orbwright.Actors;
using Orbwright.World;

namespace Orbwright.Game;

/// <summary>One loaded level: its planet, its shark settings and the lists of what it drives.</summary>
public class Level : Component
{
    public Planet planet = null!;
    public Shark? shark;
    public float sharkActivationDelay = 4f;
    public bool sharkEnabled = true;

    private readonly List<Pawn> activePawns = [];
    private readonly List<ILevelElement> levelElements = [];

    public Planet Planet => planet;

    public Shark? Shark => shark;

    public float SharkActivationDelay => sharkActivationDelay;

    public bool SharkEnabled => sharkEnabled;

    public Player? Player { get; private set; }

    public IReadOnlyList<Pawn> ActivePawns => activePawns;

    public IReadOnlyList<ILevelElement> LevelElements => levelElements;

    public void AddActivePawn(Pawn pawn) => activePawns.Add(pawn);

    public void RemoveActivePawn(Pawn pawn) => activePawns.Remove(pawn);

    public void ToggleLevelElement(ILevelElement levelElement, bool enable)
    {
        if (!enable)
        {
            levelElements.Remove(levelElement);
        }
        else if (!levelElements.Contains(levelElement))
        {
            levelElements.Add(levelElement);
        }
    }
}
