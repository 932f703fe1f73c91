/*
 * Holds effect sets without any logic: PawnSkin checks Enabled, then spawns the spawn and death
 * sets at its centre point and plays or stops the debuff sets.
 */
using Orbwright.Presentation;

namespace Orbwright.Actors;

/// <summary>The effect sets of a pawn's skin: spawning, the two deaths, burning and poison.</summary>
public sealed class PawnParticles : Component
{
    /// <summary>
    /// Sets start empty and disabled, so one left unassigned is skipped.
    /// </summary>
    public Optional<Effect[]> spawnEffects = new([], false);
    public Optional<Effect[]> deathDefaultEffects = new([], false);
    public Optional<Effect[]> deathSharkEffects = new([], false);
    public Optional<Effect[]> fireEffects = new([], false);
    public Optional<Effect[]> poisonEffects = new([], false);

    public Optional<Effect[]> SpawnEffects => spawnEffects;

    public Optional<Effect[]> DeathDefaultEffects => deathDefaultEffects;

    public Optional<Effect[]> DeathSharkEffects => deathSharkEffects;

    public Optional<Effect[]> FireEffects => fireEffects;

    public Optional<Effect[]> PoisonEffects => poisonEffects;
}
