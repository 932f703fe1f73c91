namespace Orbwright.World;

/// <summary>The kind of planet; the music follows it.</summary>
public enum PlanetType
{
    Default = 0,
    Dungeon = 1,
}
