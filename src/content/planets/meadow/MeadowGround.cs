namespace Orbwright.Content;

/// <summary>The kinds of ground of the meadow: open sea, beach, grass and two heights of hill.</summary>
public enum MeadowGround
{
    Sea,
    Beach,
    Grass,
    Hill,
    Peak,
}
