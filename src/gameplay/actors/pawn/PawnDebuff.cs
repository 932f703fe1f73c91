/*
 * Holds the timers of one damage effect as absolute Clock.Time values, without polling them
 * itself. PawnHealth compares them on update, calls Execute when a tick is due and Deactivate once
 * the effect expires, and then drops it from its list. Ticks do their damage through the pawn's
 * combat.
 */
namespace Orbwright.Actors;

/// <summary>
/// One damage-over-time effect on a pawn: it ticks fast while renewed, slower once passive, and ends a
/// while after its last renewal.
/// </summary>
public sealed class PawnDebuff
{
    public Pawn pawn;
    public PawnDebuffType type;
    public float damage;
    public float activeRate;
    public float passiveRate;
    public float activeDuration;
    public float totalDuration;
    public bool activated;
    public float passiveTime;
    public float executionTime;
    public float deactivationTime;

    public PawnDebuff(Pawn pawn, PawnDebuffType type, float damage, float activeRate, float passiveRate,
        float activeDuration, float totalDuration, bool activate)
    {
        this.pawn = pawn;
        this.type = type;
        this.damage = damage;
        this.activeRate = activeRate;
        this.passiveRate = passiveRate;
        this.activeDuration = activeDuration;
        this.totalDuration = totalDuration;
        if (activate)
        {
            Activate(true);
        }
    }

    /// <summary>Starts the effect, or only pushes its timers on when it runs already.</summary>
    public void Activate(bool execute)
    {
        var now = Clock.Time;
        deactivationTime = now + totalDuration;
        passiveTime = now + activeDuration;
        // A renewal leaves executionTime alone, so constant contact cannot add extra ticks.
        if (activated)
        {
            return;
        }

        // Set before the first tick: a fatal one reaches Deactivate from inside Execute, which
        // would return early were the flag still false.
        activated = true;
        if (pawn.SkinSet)
        {
            pawn.Skin?.ActivateDebuff(type);
        }

        if (execute)
        {
            Execute();
        }
        else
        {
            executionTime = now + activeRate;
        }
    }

    public void Execute()
    {
        var now = Clock.Time;
        // With rates 0.5 and 1 and an active duration of 0.1, a renewal at 10 lets a tick at 10.05
        // schedule 10.55, and that one 11.55.
        executionTime = now + (now < passiveTime ? activeRate : passiveRate);
        pawn.Combat.Damage(damage, AttackType.Debuff, null);
    }

    public void Deactivate()
    {
        if (!activated)
        {
            return;
        }

        activated = false;
        if (pawn.SkinSet)
        {
            pawn.Skin?.DeactivateDebuff(type);
        }
    }
}
