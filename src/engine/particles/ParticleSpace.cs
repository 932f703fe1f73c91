namespace Orbwright.Engine;

/// <summary>Whether live particles stay where they were born when the system moves, or move with it.</summary>
public enum ParticleSpace
{
    World,
    Local,
}
